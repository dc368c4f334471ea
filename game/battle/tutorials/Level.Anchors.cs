namespace Korvath;

// Finds the places that scripts name, and keeps hands and the speech bubble on them.
public sealed partial class Level
{
    /// <summary>The dock takes a moment to slide out of the banner's way.</summary>
    const float DockSlideSeconds = .4f;

    readonly Dictionary<string, Vector2> cachedAnchorPos = [];

    /// <summary>On the canvas, from its centre: a slot, as in "board|4", or an item of the HUD.</summary>
    public Vector2 GetAnchorPositionFromPositionID(string positionID, bool force = false)
    {
        if (force || !cachedAnchorPos.TryGetValue(positionID, out var position))
            cachedAnchorPos[positionID] = position = FindAnchor(positionID);
        return position;
    }

    public Vector2 GetUIPosition(string itemName)
    {
        if (hud?.GetTutorialItem(itemName)?.GetHandPosition() is not { } point)
            return Vector2.Zero;
        return PositionMapper.Instance.WorldUIToCanvasPositon(itemName == HUD.PurchaseItem ? point with { X = 0 } : point);
    }

    /// <summary>In the field: a mapped item, the trash can or a slot.</summary>
    public Vector3 GetWorldPositionFromPositionID(string positionID) =>
        (FindNamedItem(positionID) ?? FindSlot(ScriptWord.Parse(positionID)))?.Node.Position ?? Vector3.Zero;

    Vector2 FindAnchor(string positionID)
    {
        var word = ScriptWord.Parse(positionID);
        if (!word.HasBar)
            return GetUIPosition(positionID);
        if (FindSlot(word) is { } slot)
            return GetUIPosition(slot.Node.Position);
        Log.Error($"Please check position ID {positionID} again. Wrong format!");
        return Vector2.Zero;
    }

    BoardItem? FindSlot(ScriptWord word) =>
        word is { Head: ScriptWord.Board, HasBar: true } ? boardItems.ElementAtOrDefault(word.Number) : null;

    void OnBannerStatusChanged(bool status) => _ = UpdateTutorialPosition();

    async Flow UpdateTutorialPosition()
    {
        for (double settled = Clock.Time + DockSlideSeconds; Clock.Time < settled;)
            await ReanchorTutorial();
    }

    async Flow ReanchorTutorial()
    {
        await Wait.EndOfFrame(this);
        // Places that nothing points at just now go too, or a later script would find them where they used to be.
        cachedAnchorPos.Clear();
        foreach (var (_, place) in handsCached)
            place();
        if (hud is { DialogPositionID: { Length: > 0 } positionID })
            hud.UpdateDialogPosition(GetAnchorPositionFromPositionID(positionID));
    }
}

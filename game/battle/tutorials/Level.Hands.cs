/*
 * Creates the hands and the speech text that a script asks for, and keeps them tied to position
 * IDs, not to fixed points. Each show method for a hand waits for its template, then registers the
 * new node through KeepHand, together with an action that looks its place up again.
 * ReanchorTutorial runs those actions after emptying the anchor cache, and ClearHands destroys the
 * nodes and forgets the actions.
 */
namespace Korvath;

public sealed partial class Level
{
    /// <summary>Each with what puts it in its place again.</summary>
    readonly List<(Node Hand, Action Place)> handsCached = [];

    public async Flow ShowHandAt(string handName, string positionID)
    {
        if (hud is not null && await hud.InstantiateTutorialObject(handName) is { } hand)
            KeepHand(hand.Named(positionID), () => hand.Offset = GetAnchorPositionFromPositionID(positionID));
    }

    public async Flow ShowDragHand(string handName, string fromID, string toID)
    {
        if (hud is not null && await hud.InstantiateTutorialObject(handName) is { } hand)
            StartDragging(hand, fromID, toID, id => new Vector3(GetAnchorPositionFromPositionID(id), 0), camera: null);
    }

    public async Flow ShowWorldDragHand(string handName, string fromID, string toID)
    {
        if (await AssetManager.Instance.GetTemplate(handName) is not { } template || IsDestroyed)
            return;
        StartDragging(template.Instantiate(Node), fromID, toID, GetWorldPositionFromPositionID, mCamera);
        // No other camera draws above the shade.
        highlightCam.Active = true;
    }

    public void ClearHands()
    {
        foreach (var (hand, _) in handsCached)
            hand.Destroy();
        handsCached.Clear();
    }

    public void ShowDialog(string textID, string positionID) =>
        hud?.ShowDialog(Localization.Instance.GetText(textID), GetAnchorPositionFromPositionID(positionID), positionID);

    public void HideDialog() => hud?.HideDialog();

    /// <summary>
    /// Takes the lookup itself, since the stored action must call it again later. A hand without a
    /// HandDrag is still kept, so that ClearHands can destroy it.
    /// </summary>
    void StartDragging(Node hand, string fromID, string toID, Func<string, Vector3> locate, Camera? camera)
    {
        var drag = hand.Get<HandDrag>();
        drag?.Setup(locate(fromID), locate(toID), camera);
        drag?.StartRunning();
        KeepHand(hand, () => drag?.SetRoute(locate(fromID), locate(toID)));
    }

    void KeepHand(Node hand, Action place)
    {
        handsCached.Add((hand, place));
        // For a pointing hand this first call is what puts it in place.
        place();
    }
}

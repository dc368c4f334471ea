namespace Korvath;

// What a script does with the things on the board.
public sealed partial class Level
{
    const int HeroSearchMilliseconds = 500;

    readonly Dictionary<string, LevelItem> levelItemMapper = [];
    readonly List<LevelItem> worldHighlightItems = [];

    /// <summary>Counts the resets, so that a highlight still waiting for its hero knows that it is no longer wanted.</summary>
    int highlightRound;

    public void SetHighlighUIItem(string itemName, bool isHighlight) => hud?.GetTutorialItem(itemName)?.SetHighLight(isHighlight);

    /// <param name="boardID">For the target "hero": the slot on which one stands, or is going to.</param>
    public async Flow HighLightWorldItem(string target, int boardID)
    {
        var item = FindNamedItem(target);
        if (item is null && target == ScriptWord.Hero && boardItems.ElementAtOrDefault(boardID) is { } slot)
        {
            int round = highlightRound;
            await Wait.Until(() => slot.HasHero || round != highlightRound, this);
            if (round != highlightRound)
                return;
            item = slot.Hero;
        }
        if (item is not null)
        {
            item.SetHighlight(true);
            worldHighlightItems.Add(item);
        }
        if (item == trashCan)
            ShowTrashCan(true);
        highlightCam.Active = true;
    }

    public void ResetWorldHighLightItems()
    {
        highlightRound++;
        foreach (var item in worldHighlightItems)
            item.SetHighlight(false);
        worldHighlightItems.Clear();
        ShowTrashCan(false);
        highlightCam.Active = false;
    }

    /// <param name="mapContent">"hero|min" or "hero|max".</param>
    public void MapLevelItem(string mapContent, string mapID)
    {
        if (mapContent.Contains(ScriptWord.Hero) && ScriptWord.Parse(mapContent).Tail is { } which
            && (which == "min" ? FindMinHeroID() : FindMaxHeroID()) is { } hero)
            levelItemMapper.TryAdd(mapID, hero);
    }

    public void ClearMapItems() => levelItemMapper.Clear();

    /// <summary>Waits for a hero if there is none. A gift box on the slot changes places with it.</summary>
    public async Flow ForceMoveHeroTo(int boardID)
    {
        while (boardItems.ElementAtOrDefault(boardID) is { HasHero: false } target)
        {
            if (!target.IsSpawning && !isMergeInFlight && boardItems.Find(slot => slot.HasHero) is { } source)
            {
                ForceUnSelectedBoardItem();
                ExchangeItems(source, target);
                return;
            }
            await Wait.Milliseconds(HeroSearchMilliseconds, this);
        }
    }

    LevelItem? FindNamedItem(string name) =>
        levelItemMapper.GetValueOrDefault(name) ?? (name == ScriptWord.TrashCan ? trashCan : null);
}

using Tavrel.GameFramework.UI;

namespace Korvath;

/// <summary>The view that lies over the battle: it says which wave and stage this is, and holds the level's HUD.</summary>
public sealed class MainGameView : UIContent
{
    public Label levelNumber = null!, txtCurrentStage = null!, txtNextStage = null!, txtNextChapter = null!;
    public Node inGameHUD = null!, btnCheat = null!;

    /// <summary>The badge of what comes after this stage: one or the other.</summary>
    public Node nextStage = null!, nextChapter = null!;

    public Image imgChapter = null!;

    /// <summary>For each chapter, the picture of where it leads.</summary>
    public Sprite[] chapterSprites = [];

    public Base.Level? level { get; private set; }

    public Node HUDParent => inGameHUD;

    public override void OnDataLoaded(object?[] data)
    {
        level = data.ElementAtOrDefault(1) as Base.Level;
        game?.OnMainGameViewLoaded(this);
    }

    public void SetLevelNumber(Chapter chapter)
    {
        levelNumber.Text = $"WAVE {chapter.GetWaveInStage()}/{chapter.WavePerStage}";
        txtCurrentStage.Text = $"{chapter.Stage}";
        txtNextStage.Text = $"{chapter.Stage + 1}";
        nextChapter.Active = chapter.IsLastStage();
        nextStage.Active = !nextChapter.Active;
        if (nextChapter.Active)
            SetNextChapter(chapter.ChapterConfig.Id);
    }

    public void ClearHUD()
    {
        foreach (var child in inGameHUD.Children)
            child.Destroy();
    }

    public void OnSettingButtonPressed() => Popups.Open(UINameConstants.PopupSettings);

    public void ActiveCheat()
    {
        if (!GameMaster.Instance.IsCheatActive)
            return;
        var console = Popups.Open<CheatPopup>(UINameConstants.Cheat);
        console?.SetGame(game);
        console?.SetLevel(level);
    }

    protected override void EveryFrame(float dt) => btnCheat.Active = GameMaster.Instance.IsCheatActive;

    void SetNextChapter(int index)
    {
        txtNextChapter.Text = $"Chapter {index + 2}";
        if (chapterSprites.Length > 0)
            imgChapter.Sprite = chapterSprites[Math.Clamp(index, 0, chapterSprites.Length - 1)];
    }
}

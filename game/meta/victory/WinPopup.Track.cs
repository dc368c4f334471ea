using Korvath;
using Tavrel.GameFramework.UI;

public sealed partial class WinPopup
{
    public ChapterRWPregression? chapterRWPregression;
    public Node chapterRWProgressionGroup = null!;
    public Label txtKey = null!;

    readonly List<RewardItemUI> keys = [];
    int currentStage, numberStage;

    bool IsTrackDone => chapterRWPregression is null or { IsDone: true };

    async Flow InitChapterRWProgression(Chapter chapter)
    {
        if (chapterRWPregression is not null)
            await chapterRWPregression.Initialized(chapter, OnOpenChest);
    }

    void UpdateKeyText() => txtKey.Text = ChapterRWPregression.KeyText(currentStage, numberStage);

    // Not before the claim: when the keys are made the popup is still springing open, and the counter is not yet in its place.
    void AimKeys()
    {
        foreach (var key in keys)
        {
            key.SetFlyerDestination(txtKey.Node.Position);
            key.SetFlyerReachDestinationEvent(OnKeyReachDestination);
        }
    }

    void OnKeyReachDestination(int value)
    {
        chapterRWPregression?.OnValueChanged(value);
        currentStage += value;
        UpdateKeyText();
    }

    static void OnOpenChest(string reward)
    {
        if (reward.Contains(ChapterRWPregression.prefixIcon))
        {
            Log.Info("unlock new chapter");
            return;
        }
        Log.Info("open chest");
        var chest = ChestSystem.Instance.GetDataByID(reward);
        if (string.IsNullOrEmpty(chest.ID) || string.IsNullOrEmpty(chest.Reward))
            return;

        // The wave only counts as won once the popup has gone, so a player who leaves sooner fights this boss again, and
        // its key comes back here. The chest is in the save from the moment that it opens, and must not be given twice.
        var profile = GameMaster.Instance.GetUserProfile();
        if (profile.ChestWave == profile.CurrentWave)
            return;
        profile.ChestWave = profile.CurrentWave;
        Popups.Open<ChestPopup>(UINameConstants.ChestPopup)?.SetChestData(chest);
    }
}

/// <summary>Lets the player leaf through the chapters and their chest tracks.</summary>
public sealed class ChapterPopup : Component
{
    const float timeScroll = .3f;

    public Popup self = null!;
    public ChapterCarouselView carouselView = null!;
    public ChapterRWPregression chapterRWProgression = null!;
    public Node goBtn = null!, nextChapterBtn = null!, previousChapterBtn = null!;
    public Label txtKey = null!;

    int chapterIdCurrent;

    public int chapterIdShowed { get; private set; }

    public void Initialized(Chapter currentChapter)
    {
        // Both start at the player's own chapter. Only chapterIdShowed follows the scrolling, so
        // LoadChapter can show the go button for that chapter alone.
        chapterIdCurrent = chapterIdShowed = currentChapter.ChapterConfig.Id;
        carouselView.SetUp(ChapterSystem.Instance.ChapterConfig, first: chapterIdCurrent);
    }

    public void OnClickBtnBack() => self.Hide();

    public void OnClickNextChapterBtn() => carouselView.ScrollTo(carouselView.ActiveCell + 1, timeScroll, Ease.Linear);

    public void OnClickPreviousChapterBtn() => carouselView.ScrollTo(carouselView.ActiveCell - 1, timeScroll, Ease.Linear);

    public void ChangeChapterCell(int i)
    {
        // GetDataByIndex answers a bad index with an empty record, whose Id of 0 would pass for
        // the first chapter.
        if (i >= 0 && i < ChapterSystem.Instance.Count)
            _ = LoadChapter(new Chapter(ChapterSystem.Instance.GetDataByIndex(i)));
        else
            Log.Warning("--Error on cell number");
    }

    protected override void WhenActivated() => carouselView.ActiveCellChanged += ChangeChapterCell;

    protected override void WhenDeactivated() => carouselView.ActiveCellChanged -= ChangeChapterCell;

    async Flow LoadChapter(Chapter chapter)
    {
        // This has to come first, as it works out the Stage and the chest lists that the key text
        // and the track read.
        chapter.Initialized(GameMaster.Instance.GetUserProfile().CurrentWave);
        chapterIdShowed = chapter.ChapterConfig.Id;
        goBtn.Active = chapterIdShowed == chapterIdCurrent;
        previousChapterBtn.Active = chapterIdShowed != 0;
        nextChapterBtn.Active = chapterIdShowed + 1 != ChapterSystem.Instance.Count;

        int stages = chapter.ChapterConfig.NumberStage;
        // Stage is at least 1 and keeps growing past the chapter's end. With 10 stages, a chapter
        // still ahead shows 0/10, and one at Stage 14 shows 10/10.
        txtKey.Text = ChapterRWPregression.KeyText(Math.Min(stages, chapter.Stage - 1), stages);
        await chapterRWProgression.Initialized(chapter, onActiveReward: null);
    }
}

/// <summary>
/// Fills a carousel cell from a chapter's record, with text and lock set at once and the picture
/// put in whenever its sprite has loaded.
/// </summary>
public sealed class ChapterCarouselView : Carousel<ChapterConfig>;

/// <summary>A chapter's picture and name, grey and under a lock until the player has got there.</summary>
public sealed class ChapterCarouselCell : CarouselCell<ChapterConfig>
{
    const string prefix = "map_";

    public Image chapterImg = null!;
    public Label chapterName = null!, chapterNumber = null!;
    public Material sprite_grey = null!;
    public Node lockIcon = null!;

    ChapterConfig chapterConfig = new();

    public override void Refresh(ChapterConfig config)
    {
        chapterConfig = config;
        (chapterName.Text, chapterNumber.Text) = (config.ChapterName, $"CHAPTER {config.Id + 1}");
        CheckLockChapter();
        _ = LoadPicture();
    }

    public void CheckLockChapter()
    {
        // CurrentWave counts from 0 and WaveUnlock from 1, hence the 1: a chapter with WaveUnlock
        // 11 opens at CurrentWave 10.
        lockIcon.Active = GameMaster.Instance.GetUserProfile().CurrentWave < chapterConfig.WaveUnlock - 1;
        chapterImg.Material = lockIcon.Active ? sprite_grey : null;
    }

    async Flow LoadPicture() =>
        chapterImg.Sprite = await AssetManager.Instance.GetSprite(prefix + chapterConfig.Id) ?? chapterImg.Sprite;
}

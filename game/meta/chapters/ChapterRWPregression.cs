/// <summary>A chapter's chest track: a bar that each key moves on by a stage, past the chests to the next chapter.</summary>
public sealed class ChapterRWPregression : Component
{
    public const string prefixIcon = "Chapter";

    const float SecondsForWholeBar = 10;

    /// <summary>In stages. Fractions do not add up exactly, and a bar must not stop a hair short of its chest.</summary>
    const float Tolerance = .001f;

    public Image imgFill = null!;
    public int width;
    public Template iconProgression = null!;

    /// <summary>At the left end of the bar.</summary>
    public Node iconsGroup = null!;

    readonly List<IconProgression> listIcons = [], ahead = [];
    Action<string>? onActiveReward;
    float fromValue, toValue;
    int maxStage, latestBuild;

    /// <summary>The last move has ended.</summary>
    public bool IsDone { get; private set; }

    public Vector3 NextProgressPos => ahead is [var nextReward, ..] ? nextReward.GetIconPos() : Node.Position;

    public static string KeyText(int keys, int stages) => $"<sprite=3/>  {keys}/{stages}";

    /// <param name="onActiveReward">Told of each reward that the bar goes on to reach, once.</param>
    public async Flow Initialized(Chapter chapter, Action<string>? onActiveReward)
    {
        int build = ++latestBuild;
        var stops = await LoadStops(chapter);

        // The player may have turned to another chapter while the pictures were loading.
        if (build != latestBuild)
            return;
        listIcons.ForEach(icon => icon.Node.Destroy());
        listIcons.Clear();
        maxStage = chapter.ChapterConfig.NumberStage;
        foreach (var (stage, reward, sprites) in stops)
        {
            var icon = iconProgression.Instantiate<IconProgression>(iconsGroup);
            icon.Initialized(sprites, isActive: stage < chapter.Stage, stage, reward);
            icon.Node.Offset = icon.Node.Offset with { X = Share(stage) * width };
            listIcons.Add(icon);
        }
        ahead.Clear();
        ahead.AddRange(listIcons.Where(icon => icon.Stage >= chapter.Stage).OrderBy(icon => icon.Stage));

        this.onActiveReward = onActiveReward;
        UpdateValue(fromValue = toValue = Share(chapter.Stage - 1));
        await Wait.EndOfFrame();
    }

    /// <summary>Moves on by that many stages, on top of any move that is under way.</summary>
    public void OnValueChanged(int value)
    {
        float stillToGo = toValue - fromValue;
        fromValue = imgFill.Fill;
        toValue = fromValue + stillToGo + Share(value);
        IsDone = fromValue >= toValue;
    }

    public void UpdateValue(float value)
    {
        imgFill.Fill = value;
        while (ahead is [var nextReward, ..] && imgFill.Fill * maxStage >= nextReward.Stage - Tolerance)
        {
            ahead.RemoveAt(0);
            nextReward.SetActive(true);
            onActiveReward?.Invoke(nextReward.Reward);
        }
    }

    protected override void EveryFrame(float dt)
    {
        if (fromValue >= toValue)
            return;
        fromValue = Math.Min(fromValue + dt / SecondsForWholeBar, toValue);
        IsDone = fromValue >= toValue;
        UpdateValue(fromValue);
    }

    float Share(int stages) => maxStage > 0 ? (float)stages / maxStage : 0;

    static async Flow<List<Stop>> LoadStops(Chapter chapter)
    {
        var assets = AssetManager.Instance;
        List<Stop> stops = [];
        foreach (var (stage, id) in chapter.StageRewards.Zip(chapter.Rewards))
        {
            var chest = ChestSystem.Instance.GetDataByID(id);
            if (chest.ID == "")
            {
                stops.Add(new Stop(stage, "", [null, null]));
                continue;
            }
            var (closed, open) = (assets.GetSprite(chest.Type), assets.GetSprite(chest.Type + "_Open"));
            stops.Add(new Stop(stage, chest.ID, [await closed, await open]));
        }

        string nextChapter = prefixIcon + (chapter.ChapterConfig.Id + 2);
        var emblem = await assets.GetSprite(nextChapter);
        stops.Add(new Stop(chapter.ChapterConfig.NumberStage, nextChapter, [emblem, emblem]));
        return stops;
    }

    sealed record Stop(int Stage, string Reward, Sprite?[] Sprites);
}

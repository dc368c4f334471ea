using System.Diagnostics;

namespace Korvath.Tools;

/// <summary>One sitting of the bot, from an empty player's folder, and what was seen on the way.</summary>
public sealed partial class Campaign
{
    public const int WavesPerChapter = Curves.StagesPerChapter * Curves.WavesPerStage;
    public const int AllWaves = Curves.Chapters * WavesPerChapter;

    /// <summary>A run that has cleared no new wave for this long is given up.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromHours(1.5);

    readonly Play play;
    readonly Bot bot;
    readonly DateTimeOffset start;
    readonly List<Milestone> milestones = [];
    readonly SortedDictionary<string, int> gemsSpent = [];
    Level.State lastState;
    Milestone now = new();

    Campaign(Play play)
    {
        (this.play, bot, start) = (play, new Bot(play, Seed = play.Device.Seed), play.Device.Time.GetUtcNow());
        play.AfterFrame = Watch;
    }

    public int Seed { get; }

    /// <summary>How things stood when each wave was first cleared.</summary>
    public IReadOnlyList<Milestone> Milestones => milestones;

    public TimeSpan? FirstLoss { get; private set; }

    /// <summary>By what they went on.</summary>
    public IReadOnlyDictionary<string, int> GemsSpent => gemsSpent;

    public FrameCosts FrameCosts { get; } = new();

    /// <summary>What stopped the run short.</summary>
    public string? Fault { get; private set; }

    /// <summary>All of the play, that beyond the last wave included.</summary>
    public TimeSpan Played => play.Device.Time.GetUtcNow() - start;

    public TimeSpan WallTime { get; private set; }

    /// <summary>None where the system does not tell.</summary>
    public TimeSpan? CpuTime { get; private set; }

    /// <param name="cleared">Told the number of waves behind, as it grows.</param>
    public static Campaign Run(int seed, int waves, Action<int>? cleared = null)
    {
        var (watch, cpu) = (Stopwatch.StartNew(), ThreadTime.Now);
        using var play = Play.Start(new Device { Seed = seed });
        var campaign = new Campaign(play);
        try
        {
            campaign.PlayTo(waves, cleared);
            if (waves == AllWaves)
                campaign.PlayPastTheEnd();
        }
        catch (Exception fault)
        {
            campaign.Fault = $"At wave {play.Profile.CurrentWave + 1}, after {campaign.Played:h\\:mm\\:ss}: {fault}";
        }
        (campaign.WallTime, campaign.CpuTime) = (watch.Elapsed, ThreadTime.Now - cpu);
        return campaign;
    }

    /// <summary>
    /// The first chapter played anew by the same seed, since the first playing of it also paid for compiling the game. Its
    /// frames are the fair ones to hold against those of the last chapter.
    /// </summary>
    public Campaign FirstChapterAgain() => Run(Seed, WavesPerChapter);

    /// <summary>How many times as long a frame of the last chapter takes as one of the first, with about as many figures.</summary>
    /// <param name="again">What <see cref="FirstChapterAgain"/> gave, played under the same load as this run.</param>
    public double? LastChapterToFirst(Campaign again) =>
        FrameCosts.Microseconds(Curves.Chapters - 1) / again.FrameCosts.Microseconds(0);

    void PlayTo(int waves, Action<int>? cleared)
    {
        while (milestones.Count < waves)
        {
            Step();
            cleared?.Invoke(milestones.Count);
            if (Played - (milestones is [.., var last] ? last.Time : default) > Patience)
                throw new TimeoutException($"No new wave for {Patience.TotalMinutes} minutes. {Describe()}");
        }
    }

    void Step()
    {
        var before = Played;
        play.Device.LogLines.Clear();
        if (bot.Step())
            now = now with { Actions = now.Actions + 1, Busy = now.Busy + (Played - before) };
    }

    void Watch()
    {
        var (level, profile) = (play.Level, play.Profile);
        FrameCosts.Note(level, chapter: milestones.Count / WavesPerChapter);
        if (profile.Gems != now.Gems)
            OnGems(profile.Gems - now.Gems);
        if (level.state != lastState)
            OnState(lastState = level.state);
        if (profile.CurrentWave > milestones.Count)
            milestones.Add(now with
            {
                Time = Played,
                TopHero = profile.MaxHeroID + 1,
                Slots = level.BoardItems.Count(slot => slot.IsUnlocked),
            });
    }

    void OnGems(int change)
    {
        now = now with { Gems = now.Gems + change, GemsEarned = now.GemsEarned + Math.Max(change, 0) };
        if (change > 0)
            return;
        string use = play.TopPopup?.Node switch
        {
            null => play.Hud.cardStore.IsShowing ? "cards" : "slots",
            var popup => popup.Get<FairyPopup>() is null ? "boosters" : "the fairy",
        };
        gemsSpent[use] = gemsSpent.GetValueOrDefault(use) - change;
    }

    void OnState(Level.State state)
    {
        if (state == Level.State.WAVE_HAPPEN)
            wavesFought++;
        if (state != Level.State.WAVE_DEFEAT)
            return;
        FirstLoss ??= Played;
        now = now with { Losses = now.Losses + 1 };
    }

    string Describe() =>
        $"The level is in {play.Level.state}, the heroes are [{string.Join(' ', play.HeroIds())}], "
        + $"the gold is {play.Profile.Golds} and the top popup is {play.TopPopup?.Node.Name ?? "none"}.";
}

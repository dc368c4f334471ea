namespace Korvath.Tools;

/// <summary>
/// One long, rough session, all following from its seed: rounds of sensible play broken by noise, each ending in a calm in
/// which the game must come right by itself. The checks look on at every frame.
/// </summary>
public sealed partial class Soak : IDisposable
{
    readonly Random dice;
    readonly Diary diary = new();
    readonly Device device;
    readonly Play play;
    readonly Bot bot;
    readonly SaveCheck saves;
    readonly ChestCheck chests;

    // These two begin afresh with each start of the game.
    ScreenCheck screen;
    GrowthCheck growth = new();

    /// <summary>Frames until whatever the player is doing is broken off; 0 lets them finish.</summary>
    int framesLeft;

    /// <summary>How the game is to end once what the player is doing is broken off.</summary>
    Action? ending;

    Soak(int seed, Action<Device>? prepare)
    {
        dice = new Random(seed);
        device = new Device
        {
            Seed = seed,
            FrameRate = dice.Pick(15, 20, 30, 30, 60),
            ShowsServiceScreens = dice.OneIn(4),
            HasDailyGiftWaiting = dice.OneIn(2),
            ExpectsErrors = true,
            Script = ScriptStartUp,
        };
        prepare?.Invoke(device);
        meanLife = dice.Pick(1, 4, 15, 1000);
        play = Starts.Any(dice, device);
        bot = new Bot(play, seed);
        saves = new SaveCheck(play);
        chests = new ChestCheck(play);
        screen = new ScreenCheck(play);
        play.AfterFrame = Watch;
    }

    /// <param name="prepare">Changes the machine before the game's first start.</param>
    public static SoakReport Run(int seed, double minutes, Action<Device>? prepare = null)
    {
        using var soak = new Soak(seed, prepare);
        int firstWave = soak.saves.SavedWave;
        string? fault = soak.FindFault(minutes * 60);
        return new SoakReport(seed, TimeSpan.FromSeconds(soak.diary.Seconds), firstWave, soak.saves.SavedWave,
            soak.diary.Fingerprint, soak.diary.Tally, fault);
    }

    public void Dispose()
    {
        play.Dispose();
        diary.Dispose();
    }

    string? FindFault(double seconds)
    {
        try
        {
            play.UntilLoaded();
            while (diary.Seconds < seconds)
            {
                for (double end = Math.Min(diary.Seconds + dice.Spread(30, 240), seconds); diary.Seconds < end;)
                    PlayRoughly();
                Calm();
            }
            return null;
        }
        catch (Exception fault)
        {
            return $"{(fault is SoakFault or TimeoutException ? fault.Message : fault)}{diary.LastLines}";
        }
    }

    void PlayRoughly()
    {
        PlaySensibly(dice.Spread(.05, 15));
        for (int burst = (int)dice.Spread(1, 12); burst > 0; burst--)
        {
            MakeNoise();
            play.Frames(dice.Pick(0, 0, 1, 2, device.FrameRate / 3));
        }
    }

    void PlaySensibly(double seconds)
    {
        BreakOffAfter(seconds, () =>
        {
            while (true)
                bot.Step();
        });
        if (ending is { } end)
        {
            ending = null;
            Restart(end);
        }
    }

    /// <summary>The cut falls on any frame, also in the middle of a click or a drag.</summary>
    void BreakOffAfter(double seconds, Action deed)
    {
        framesLeft = (int)(seconds * device.FrameRate) + 1;
        try
        {
            deed();
        }
        catch (OperationCanceledException)
        {
            if (!dice.OneIn(4))
                Pointer.Release(Pointer.Position);
        }
        framesLeft = 0;
    }
}

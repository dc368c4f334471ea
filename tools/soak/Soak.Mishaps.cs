using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

// What the machine and the world outside do.
public sealed partial class Soak
{
    /// <summary>The errors that a failing disk or service is meant to leave in the log.</summary>
    static readonly string[] Excuses =
    [
        "No space left on the disk", "held by another program", "was told to throw", "The cloud service cannot start",
        "Initialized IAP failed",
    ];

    /// <summary>One chance of a restart in so many is taken: some runs restart often, others live long enough to leak.</summary>
    readonly int meanLife;

    static bool IsExcused(string error) => Excuses.Any(error.Contains);

    Answer AnyAnswer(int oneIn) => dice.OneIn(oneIn) ? dice.Pick(Enum.GetValues<Answer>()) : Answer.Succeed;

    void LongFrame()
    {
        float seconds = dice.OneIn(10) ? 0 : (float)dice.Spread(.1, 8);
        diary.Note("long frame", seconds);
        play.Frame(seconds);
    }

    void GoAway()
    {
        var time = TimeSpan.FromSeconds(dice.Spread(.01, dice.OneIn(6) ? 300_000 : 30));
        diary.Note("trip to the background", time);
        play.Away(time);
    }

    void JumpClock()
    {
        if (dice.OneIn(4))
        {
            var offset = TimeSpan.FromHours(dice.Next(-11, 14));
            device.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Elsewhere", offset, null, null));
            diary.Note("change of time zone", offset);
            return;
        }
        var jump = TimeSpan.FromSeconds(dice.Pick(-1, 1) * dice.Spread(1, dice.OneIn(10) ? 40_000_000 : 200_000));
        device.Time.Error += jump;
        diary.Note("clock jump", jump);
    }

    void ScriptStartUp(ScriptedServices services)
    {
        (services.Ads.OnStart, services.Store.OnStart) = (AnyAnswer(5), AnyAnswer(5));
        (services.Cloud.OnStart, services.Remote.OnFetch) = (AnyAnswer(5), AnyAnswer(5));
        services.Store.KnowsPrices = !dice.OneIn(8);
        if (dice.OneIn(3))
            services.Remote.Values["AdData"] = """{"BannerLevel":0,"InterstitialLevel":0}""";
        if (dice.OneIn(3))
            services.Remote.Values["InterstitialOfferCount"] = "1";
        if (dice.OneIn(6))
            services.Remote.Values["latest_version"] = "99.0.0";
    }

    void UpsetServices()
    {
        var (ads, store) = (play.Services.Ads, play.Services.Store);
        (ads.OnShow, ads.IsOutOfAds, device.IsInternetReachable) = (AnyAnswer(2), dice.OneIn(8), !dice.OneIn(8));

        // While money may be moving the game waits for the store, however long it takes, so that one always answers.
        store.OnOrder = AnyAnswer(2) is not Answer.Never and var answer ? answer : Answer.Late;
        diary.Note("change in the services", $"ads {ads.OnShow}, store {store.OnOrder}");
    }

    /// <summary>Once the disk takes writes again, what was earned while it refused must reach it, before a kill comes.</summary>
    void UpsetDisk()
    {
        diary.Note("disk fails");
        device.Home.IsFailing = true;
        PlaySensibly(dice.Spread(.1, 60));
        diary.Note("disk recovers");
        device.Home.IsFailing = false;
        if (!dice.OneIn(2))
            return;
        PlaySensibly(dice.Spread(.1, 30));
        Restart(Kill);
    }

    void MaybeRestart()
    {
        if (dice.OneIn(meanLife))
            Restart(AnyEnd);
    }

    void AnyEnd() => dice.Pick<Action>(Quit, Quit, KillWhileSaving, Kill, Kill, Kill)();

    /// <param name="end">How the game ends; should the player give up while it loads again, any end follows.</param>
    void Restart(Action end)
    {
        for (; ; end = AnyEnd)
        {
            end();
            ReadLog();
            device.Time.Advance(TimeSpan.FromSeconds(dice.Spread(1, 200_000)));
            (secondsWithheld, ending) = (0, null);
            device.Home.Withheld.Clear();
            saves.Relaunch();
            (screen, growth, lastClockTime, lastState) = (new ScreenCheck(play), new GrowthCheck(), 0, Level.State.NONE);
            if (dice.OneIn(6))
                WithholdSave();
            if (!LoadRoughly())
                continue;
            chests.Relaunched();
            return;
        }
    }

    /// <summary>Just after a stage is claimed, the game has the most to lose, and the most that it could pay twice.</summary>
    void MaybeEndSoon(string popup)
    {
        if (framesLeft > 0 && popup is UINameConstants.WinPopup or UINameConstants.ChestPopup && dice.OneIn(3))
            (framesLeft, ending) = (1 + (int)(dice.Spread(.02, 8) * device.FrameRate), dice.Pick<Action>(Quit, Kill));
    }

    void Quit()
    {
        diary.Note("quit");
        saves.Quit();
    }

    void Kill() => diary.Note("kill");

    /// <summary>Another program holds the save for a moment as the game starts; the game must neither lose nor replace it.</summary>
    void WithholdSave()
    {
        secondsWithheld = dice.Spread(.02, 1);
        device.Home.Withheld.UnionWith([SaveStore.SaveFile, SaveStore.BackupFile]);
        diary.Note("save held by another program", secondsWithheld);
    }

    /// <summary>The disk takes one or two more steps of a save, and then nothing.</summary>
    void KillWhileSaving()
    {
        int stepsLeft = dice.Next(1, 3);
        diary.Note("kill in the middle of a save", stepsLeft);
        bool wasFailing = device.Home.IsFailing;
        device.Home.Changed += Count;
        play.Run.SetBackground(true);
        device.Home.Changed -= Count;
        device.Home.IsFailing = wasFailing;

        void Count(string path) => device.Home.IsFailing = --stepsLeft <= 0;
    }

    /// <returns>False when the player gave up before the loading view had gone.</returns>
    bool LoadRoughly()
    {
        play.Seconds(dice.Spread(.01, 4));
        if (dice.OneIn(6))
            return false;
        for (int count = dice.Next(4); count > 0; count--)
            dice.Pick<Action>(PressAnywhere, DragOnBoard, PressKeys, LongFrame, GoAway)();
        play.UntilLoaded();
        return true;
    }
}

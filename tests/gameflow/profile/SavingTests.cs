/*
 * Checks that progress reaches the disk at the right moments and survives kills, refused writes,
 * unreadable files and damage. Home is a folder in memory that can refuse writes (IsFailing) or
 * hold back single files (Withheld), and game.Saved shows what the save file contains. Timing
 * matters: changes are written on a timer and failed writes retried on another, so the tests step
 * to just before or after those limits. KillAndRestart is used where the save must already be on
 * disk, since it gives the game no chance to save on the way out.
 */
using Korvath.Tools;
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;
using static Korvath.Tests.Offers;

namespace Korvath.Tests;

public class SavingTests
{
    [Fact]
    public void A_new_player_is_granted_the_start_up_gold_once_and_is_the_same_player_next_time()
    {
        using var game = Play.Start();
        Assert.Equal(new BigNumber(GameMaster.Instance.GetGameParams().StartupGold), game.Saved!.golds);
        int firstOpen = game.Profile.TimeStampInSeconds_firstTimeOpen;
        Assert.InRange(game.Device.Time.GetUtcNow().ToUnixTimeSeconds() - firstOpen, 0, 10);

        // Differs from the start-up gold, so a second grant at the next start would show.
        game.Profile.Golds = new BigNumber(7);
        GameMaster.Instance.SetSaveEnable(true);
        game.Restart(after: TimeSpan.FromMinutes(1));

        Assert.Equal((new BigNumber(7), firstOpen), (game.Profile.Golds, game.Profile.TimeStampInSeconds_firstTimeOpen));
    }

    [Fact]
    public void An_install_that_comes_back_without_its_first_open_time_counts_from_its_return()
    {
        using var game = Play.Start();
        // Zero plays the part of a save that has no first open time.
        game.Profile.TimeStampInSeconds_firstTimeOpen = 0;
        GameMaster.Instance.SetSaveEnable(true);

        game.Restart(after: TimeSpan.FromDays(3));

        long now = game.Device.Time.GetUtcNow().ToUnixTimeSeconds();
        Assert.InRange(now - game.Profile.TimeStampInSeconds_firstTimeOpen, 0, 10);
        Assert.Equal(game.Profile.TimeStampInSeconds_firstTimeOpen, AnalyticsHelper.firstOpenTimestamp);
    }

    [Fact]
    public void Every_kind_of_field_comes_back_from_the_save()
    {
        var record = new ProfileData
        {
            boosterDatas = { [BoosterType.FastGift] = new() { amount = 2, totalTimer = 1.5f, adsCount = 1, isUnlocked = true } },
            slots = [new() { Occupied = 4, UnlockedTime = 1772442000.25, isUnlocked = true }],
            seedingData = new() { CountDownTime = 3, LastOnlTimeStamp = 1772442000.5, CurrentIndex = 2 },
            golds = new BigNumber(0),
            bestTotalDamage = new BigNumber(1.25f, 30),
            gemsLevel = [2, 1],
            passedTutorial = [Tutorial.TRASH_CAN],
        };
        var store = new SaveStore(new MemoryFolder(), "password");

        store.Save("app", record);

        // Strict, so a member that appears on one side alone fails as well.
        Assert.Equivalent(record, store.Load<ProfileData>("app"), strict: true);
    }

    [Fact]
    public void Changes_are_saved_together_five_seconds_after_the_last_save()
    {
        using var game = Play.From(profile => { });
        game.Profile.Gems = 1;
        // Saves now, so that the five seconds below are counted from a known moment.
        GameMaster.Instance.SaveUserProfile();

        game.Profile.Gems = 2;
        game.Seconds(GameMaster.MAX_TIMER_SAVE - 0.1);
        // Changed 0.1 seconds before the timer ends. This does not put the save off: 0.2 seconds
        // later the 3 must be on disk, because the time runs from the last save and not from the
        // last change.
        game.Profile.Gems = 3;
        Assert.Equal(1, game.Saved!.gems);
        game.Seconds(0.2);
        game.KillAndRestart();

        Assert.Equal(3, game.Profile.Gems);
    }

    [Fact]
    public void Nothing_is_written_for_a_clean_profile_or_while_saving_is_turned_off()
    {
        using var game = Play.From(profile => { });
        GameMaster.Instance.SaveUserProfile();
        // The array is kept to be compared by reference at the end, so a rewrite with equal
        // content would also be noticed.
        byte[] file = game.Device.Home.Files[SaveStore.SaveFile];

        GameMaster.Instance.SaveUserProfile();
        GameMaster.Instance.SetSaveEnable(false);
        game.Profile.Gems = 9;
        game.Seconds(6);
        game.Quit();

        Assert.Same(file, game.Device.Home.Files[SaveStore.SaveFile]);
    }

    [Fact]
    public void While_the_disk_refuses_the_player_is_told_it_is_tried_again_and_nothing_is_lost_once_it_takes_it()
    {
        using var game = Play.From(profile => profile.WithGems(1), new Device { ExpectsErrors = true });
        (game.Device.Home.IsFailing, game.Profile.Gems) = (true, 2);
        game.Until(() => game.Shows(Text("UI_SAVE_REFUSED")), GameMaster.MAX_TIMER_SAVE + 1);
        Assert.Equal((true, false), ToastMarks());
        // Three more tries fail here, yet the log must hold a single save error at the end:
        // retries are not logged one by one.
        game.Seconds(3 * GameMaster.MAX_TIMER_RETRY);
        game.Away();
        Assert.Equal(1, game.Saved!.gems);

        game.Device.Home.IsFailing = false;
        game.Until(() => game.Shows(Text("UI_SAVE_RESUMED")), GameMaster.MAX_TIMER_RETRY + 1);
        Assert.Equal((false, true), ToastMarks());
        // Killed without a last save, so the 2 found afterwards was written by the retry.
        game.KillAndRestart();

        Assert.Equal(2, game.Profile.Gems);
        Assert.Single(game.Device.Errors, error => error.StartsWith("Save error: "));
        Assert.Single(game.Device.LogLines, line => line.Message.StartsWith("[Save]Saved again"));
    }

    // Whether the toast bears the warning's mark and whether the mark of good news.
    static (bool, bool) ToastMarks() => (Warning.Instance.warningMark!.Active, Warning.Instance.goodNewsMark!.Active);

    [Fact]
    public void A_disk_that_refuses_from_the_start_is_told_of_once_the_loading_view_has_gone()
    {
        var device = new Device { ExpectsErrors = true };
        Play.Save(device, profile => profile.WithGems(1));
        device.Home.IsFailing = true;
        using var game = Play.Launch(device);
        // The master does not exist in the first frames, hence the null check.
        game.Until(() => GameMaster.Instance?.isSaveError == true);
        // The error is known by now, but the toast has to wait until the loading view is gone.
        Assert.False(game.Shows(Text("UI_SAVE_REFUSED")));

        game.UntilLoaded();
        game.Until(() => game.Shows(Text("UI_SAVE_REFUSED")), 1);
        device.Home.IsFailing = false;
        game.Profile.Gems = 2;
        game.Until(() => game.Saved!.gems == 2, GameMaster.MAX_TIMER_RETRY + 1);
    }

    [Fact]
    public void A_claim_is_saved_at_once_although_the_disk_refused_a_moment_before()
    {
        var device = new Device { HasDailyGiftWaiting = true, ExpectsErrors = true };
        // Fixes today's gift at 10 gems, so the 2 set below must become 12.
        device.Shipped.WriteText("ChestConfig.dat", """{ "Items": [{ "ID": "D1", "Reward": "GEM|10" }] }""");
        using var game = Play.From(profile => profile.AtWave(4), device);
        var today = game.UntilDailyGift();
        (game.Device.Home.IsFailing, game.Profile.Gems) = (true, 2);
        // Waits for a failed save, so the game is now in its retry period when the claim is made.
        game.Until(() => GameMaster.Instance.isSaveError, GameMaster.MAX_TIMER_SAVE + 1);
        game.Device.Home.IsFailing = false;

        game.Tap(today);
        // Allows just one second, so the claim is seen to be written without waiting for the
        // timers.
        game.Until(() => game.Profile.Gems == 12, 1);

        Assert.Equal(12, game.Saved!.gems);
    }

    /// <summary>Rewards that the preferences mark as taken, while what they pay is in the save.</summary>
    static readonly Dictionary<string, (Func<Play> Reach, Action<Play> Claim, Func<Play, bool> IsOffered)> MarkedClaims = new()
    {
        ["calendar"] = (DailyGift, game => game.ClaimDailyGift(), game => game.IsOpen(UINameConstants.DailyReward)),
        ["offline gold"] = (Returned, game => game.Tap("COLLECT"), game => game.IsOpen(UINameConstants.OfflineGoldPopup)),
        ["free pack"] = (() => Idle(), game => game.After(_ => game.OpenShop()).Tap("CLAIM"),
            game => game.OpenShop().Node.GetAll<GemPackFree>().Single().btnGetFree.Active),
    };

    /// <summary>
    /// Hands the test a key; the three functions behind it are looked up there.
    /// </summary>
    public static TheoryData<string> Marked => [.. MarkedClaims.Keys];

    [Theory, MemberData(nameof(Marked))]
    public void A_claim_made_while_the_disk_refused_is_paid_once_when_the_game_is_killed_after_the_disk_took_it(string claim)
    {
        var (reach, makeClaim, isOffered) = MarkedClaims[claim];
        using var game = reach();
        game.Device.ExpectsErrors = true;
        game.Ready();
        game.Device.Home.IsFailing = true;
        makeClaim(game);
        game.Seconds(2);
        // Taken after the claim has paid, in memory only, while the disk still refuses.
        var paid = Holdings.PurseIn(game.Profile.Profile);

        game.Device.Home.IsFailing = false;
        // The toast tells that the retry has written the save. Killing the game earlier would test
        // a lost save instead.
        game.Until(() => game.Shows(Text("UI_SAVE_RESUMED")), GameMaster.MAX_TIMER_RETRY + 1);
        game.KillAndRestart();
        game.Seconds(2);

        // Equal purses rule out both a lost and a second payment, and the offer must not come back
        // either.
        Assert.Equal(paid, Holdings.PurseIn(game.Profile.Profile));
        Assert.False(isOffered(game));
    }

    [Theory]
    [InlineData(SaveStore.SaveFile)]
    [InlineData(SaveStore.BackupFile)]
    public void A_save_that_the_disk_withholds_is_never_written_over_and_the_player_is_told(string withheld)
    {
        var device = WithTwoSaves();
        // With the save gone the game has to turn to the backup, which is then the file held back.
        if (withheld == SaveStore.BackupFile)
            device.Home.Files.Remove(SaveStore.SaveFile);
        // Taken after the removal, so the comparison at the end starts from the files the game
        // really met.
        var saves = Saves(device.Home);
        device.Home.Withheld.Add(withheld);
        using var game = Play.Start(device);
        game.UntilPopup(PopUpManager.DefaultPopupName);
        Assert.True(game.Shows(Text("UI_SAVE_WITHHELD").Replace("{0}", device.Home.Locate(withheld))));

        game.Tap("OK");
        game.Profile.Gems = 9;
        // Long enough for two timed saves, followed by going away and quitting, which are further
        // moments to write.
        game.Seconds(2 * GameMaster.MAX_TIMER_SAVE);
        game.Away();
        game.Quit();

        Assert.Equivalent(saves, Saves(device.Home), strict: true);
        Assert.Contains(device.Errors, error => error.Contains("will not be saved"));
    }

    [Fact]
    public void Preferences_that_the_disk_withholds_are_neither_set_aside_nor_written_over()
    {
        var device = new Device { ExpectsErrors = true };
        Play.Save(device, profile => profile.WithGems(1));
        var kept = device.Home.Files[Preferences.FileName];
        device.Home.Withheld.Add(Preferences.FileName);
        using var game = Play.Start(device);
        game.Seconds(2);
        game.Away();
        game.Quit();

        // Exactly one file of that name may exist: a copy set aside would be listed next to it.
        Assert.Equal([Preferences.FileName], device.Home.Files.Keys.Where(file => file.StartsWith("prefs.")));
        Assert.Same(kept, device.Home.Files[Preferences.FileName]);
        Assert.Contains(device.Errors, error => error.StartsWith($"[Preferences]{Preferences.FileName} cannot be read from"));
    }

    [Fact]
    public void A_save_that_the_disk_holds_back_for_a_moment_is_read_once_it_lets_go()
    {
        var device = WithTwoSaves();
        // A short hold must pass without an error, so the allowance made by WithTwoSaves is
        // withdrawn.
        device.ExpectsErrors = false;
        device.Home.Withheld.Add(SaveStore.SaveFile);
        // Lets the file go once the log names it, which shows that the game has met the hold at
        // least once.
        device.AfterFrame = () =>
        {
            if (device.LogLines.Any(line => line.Message.Contains(SaveStore.SaveFile)))
                device.Home.Withheld.Clear();
        };

        using var game = Play.Start(device);

        // 8 comes from the save itself; falling back to the backup would give 7.
        Assert.Equal(8, game.Profile.Gems);
        Assert.False(game.IsOpen(PopUpManager.DefaultPopupName));
    }

    [Fact]
    public void A_player_whose_saves_are_all_damaged_starts_afresh_and_is_told_where_the_old_ones_are_kept()
    {
        var device = WithTwoSaves();
        (device.Home.Files[SaveStore.SaveFile], device.Home.Files[SaveStore.BackupFile]) = ([1, 2, 3], [4, 5, 6]);

        using var game = Play.Start(device);
        game.UntilPopup(PopUpManager.DefaultPopupName);
        Assert.True(game.Shows(Text("UI_SAVE_AFRESH").Replace("{0}", device.Home.Locate(""))));
        game.Tap("OK");
        game.Until(() => game.Saved is not null);

        Assert.Equal(new BigNumber(GameMaster.Instance.GetGameParams().StartupGold), game.Saved!.golds);
        // The damaged bytes are kept unchanged under a new name, so nothing the player had is
        // thrown away.
        Assert.Equal([1, 2, 3], device.Home.Files["save.dat.damaged"]);
        Assert.Equal([4, 5, 6], device.Home.Files["save.bak.damaged"]);
    }

    [Fact]
    public void Quitting_at_any_moment_of_start_up_keeps_the_progress()
    {
        var device = new Device();
        Play.From(profile => profile.WithGems(42), device).Quit();

        // Quits after 0 to 11 frames, before and during loading. The rounds share one device, so
        // progress lost in one would also be missing in the next.
        for (int frames = 0; frames < 12; frames++)
        {
            using var game = Play.Launch(device);
            game.Frames(frames);
            game.Quit();
            Assert.Equal(42, game.Saved!.gems);
        }
    }

    /// <summary>Seven gems in the backup, eight in the save.</summary>
    static Device WithTwoSaves()
    {
        var device = new Device { ExpectsErrors = true };
        Play.Save(device, profile => profile.WithGems(7));
        // The second save turns the first into the backup, so the order decides which file holds
        // which number.
        Play.Save(device, profile => profile.WithGems(8));
        return device;
    }

    /// <summary>
    /// Takes in the save, the backup and copies set aside, since their names all begin with
    /// "save.". The dictionary is new, so files added or removed later do not alter it.
    /// </summary>
    static Dictionary<string, byte[]> Saves(MemoryFolder home) =>
        home.Files.Where(file => file.Key.StartsWith("save.")).ToDictionary();

    static string Text(string id) => Localization.Instance.GetText(id);
}

using Korvath.Tools;
using Tavrel.GameFramework;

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

        game.Profile.Golds = new BigNumber(7);
        GameMaster.Instance.SetSaveEnable(true);
        game.Restart(after: TimeSpan.FromMinutes(1));

        Assert.Equal((new BigNumber(7), firstOpen), (game.Profile.Golds, game.Profile.TimeStampInSeconds_firstTimeOpen));
    }

    [Fact]
    public void An_install_that_comes_back_without_its_first_open_time_counts_from_its_return()
    {
        using var game = Play.Start();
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

        Assert.Equivalent(record, store.Load<ProfileData>("app"), strict: true);
    }

    [Fact]
    public void Changes_are_saved_together_five_seconds_after_the_last_save()
    {
        using var game = Play.From(profile => { });
        game.Profile.Gems = 1;
        GameMaster.Instance.SaveUserProfile();

        game.Profile.Gems = 2;
        game.Seconds(GameMaster.MAX_TIMER_SAVE - 0.1);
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
        byte[] file = game.Device.Home.Files[SaveStore.SaveFile];

        GameMaster.Instance.SaveUserProfile();
        GameMaster.Instance.SetSaveEnable(false);
        game.Profile.Gems = 9;
        game.Seconds(6);
        game.Quit();

        Assert.Same(file, game.Device.Home.Files[SaveStore.SaveFile]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_save_is_logged_once_stops_the_autosave_and_is_tried_again_on_leaving(bool byQuitting)
    {
        using var game = Play.From(profile => profile.WithGems(1), new Device { ExpectsErrors = true });
        (game.Device.Home.IsFailing, game.Profile.Gems) = (true, 2);
        game.Seconds(6);
        game.Away();
        game.Device.Home.IsFailing = false;
        game.Seconds(6);
        Assert.Equal(1, game.Saved!.gems);

        if (byQuitting)
            game.Quit();
        else
            game.Away();

        Assert.Equal(2, game.Saved!.gems);
        Assert.Single(game.Device.Errors, error => error.StartsWith("Save error: "));
    }

    [Fact]
    public void Quitting_at_any_moment_of_start_up_keeps_the_progress()
    {
        var device = new Device();
        Play.From(profile => profile.WithGems(42), device).Quit();

        for (int frames = 0; frames < 12; frames++)
        {
            using var game = Play.Launch(device);
            game.Frames(frames);
            game.Quit();
            Assert.Equal(42, game.Saved!.gems);
        }
    }
}

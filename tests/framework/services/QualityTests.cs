/*
 * Checks how a quality level is picked from the screen's density, kept in the profile and lowered
 * after a slow battle. The tests with three levels ship their own Quality.json before the game
 * starts, because it is read while loading. They then compare the saved level with the frame rate,
 * resolution scale and vertical sync set on Screen.Current.
 */
using Korvath.Tools;
using Tavrel.GameFramework;
using static Tavrel.GameFramework.GameQualityOptions;

namespace Korvath.Tests;

public sealed class QualityTests
{
    /// <summary>
    /// The last two levels leave out the frame rate and the sync switch, which the tests expect to
    /// read as 60 frames with sync on.
    /// </summary>
    const string ThreeLevels = """
        { "qualityConfigs": [{ "targetDPI": 240, "maxFBS": 30, "isVsyncOff": true }, { "targetDPI": 320 }, { "targetDPI": 480 }] }
        """;

    /// <summary>
    /// 320 meets the second level exactly and takes it; 400 passes 240 and 320 and stops at 480.
    /// 600 is beyond the last level, so that one is used and the picture scaled to 480 / 600 = 0.8.
    /// </summary>
    [Theory]
    [InlineData(160, GameQualityLevel.Low, 30, 1)]
    [InlineData(320, GameQualityLevel.Mid, 60, 1)]
    [InlineData(400, GameQualityLevel.High, 60, 1)]
    [InlineData(600, GameQualityLevel.High, 60, .8f)]
    public void The_first_level_dense_enough_for_the_screen_is_saved(int dpi, GameQualityLevel level, int fps, float scale)
    {
        using var game = Play.Launch(WithThreeLevels());
        // Set between launch and loading, since the level is chosen while the game loads.
        Screen.Current.Dpi = dpi;

        game.UntilLoaded();

        var screen = Screen.Current;
        Assert.Equal(((int)level, fps, scale), (game.Profile.SavedQualityLevel, screen.TargetFrameRate, screen.ResolutionScale));
        Assert.Equal(level != GameQualityLevel.Low, screen.IsVerticalSyncOn);
        Assert.Contains($"android_auto_quality_{level}", game.Services.EventNames);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void Without_a_usable_saved_level_an_ordinary_monitor_gets_every_pixel_at_sixty_frames(int saved)
    {
        using var game = Play.From(profile => profile.savedQualityLevel = saved);

        Assert.Equal((60, 1f), (Screen.Current.TargetFrameRate, Screen.Current.ResolutionScale));
        Assert.True(Instance.HasLevel(game.Profile.SavedQualityLevel));
    }

    /// <summary>
    /// Waves count from 0, so wave 4 is the fifth. There 42 frames cost a level and 55 do not; on
    /// wave 5 even 42 change nothing.
    /// </summary>
    [Theory]
    [InlineData(42, 4, GameQualityLevel.Mid)]
    [InlineData(55, 4, GameQualityLevel.High)]
    [InlineData(42, 5, GameQualityLevel.High)]
    public void A_slow_test_on_a_fifth_wave_costs_one_level_at_the_next_load(int fps, int wave, GameQualityLevel level)
    {
        var device = WithThreeLevels();
        device.FrameRate = fps;
        using var game = Play.From(profile => profile.AtWave(wave).savedQualityLevel = (int)GameQualityLevel.High, device);
        var flow = Scenes.Find<Game>()!;

        game.Seconds(6);
        // The verdict must not change the picture in mid-battle; the lower level comes with the
        // restart below.
        Assert.Equal(GameQualityLevel.High, Instance.CurrentQualityLevel);
        flow.RestartLevel();
        game.Until(() => !flow.IsLoadingLevel);

        Assert.Equal((int)level, game.Profile.SavedQualityLevel);
    }

    static GameQualityOptions Instance => GameQualityOptions.Instance;

    static Device WithThreeLevels()
    {
        var device = new Device();
        device.Shipped.WriteText("resources/Quality.json", ThreeLevels);
        return device;
    }
}

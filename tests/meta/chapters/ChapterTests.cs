/*
 * Checks the chapter arithmetic and its configuration without a campaign in play. Chapter places a
 * wave within its stages and parses its chest track, while ChapterSystem loads the chapter list
 * and looks chapters up by wave. Play.Nothing supplies the device from which errors and shipped
 * files are read.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public class ChapterTests
{
    /// <summary>
    /// The current wave counts from zero, so wave 50 is the first of a chapter with WaveUnlock 51.
    /// With 5 waves a stage, wave 54 gives (54 - 50 + 1) % 5 = 0, the end of stage 1, and 55 opens
    /// stage 2. A wave before the chapter stays at stage 1 with a negative remainder. Uneven or
    /// zero stages log an error but still give a usable result: 52 / 10 is cut to 5, and zero
    /// stages act as one.
    /// </summary>
    [Theory]
    [InlineData(50, 10, 10, 1, -4, false, false)]
    [InlineData(50, 10, 50, 1, 1, false, false)]
    [InlineData(50, 10, 54, 1, 0, false, false)]
    [InlineData(50, 10, 55, 2, 1, false, false)]
    [InlineData(50, 10, 99, 10, 0, true, false)]
    [InlineData(52, 10, 101, 11, 2, true, true)]
    [InlineData(50, 0, 57, 1, 8, false, true)]
    public void A_wave_of_the_campaign_is_placed_within_its_chapter(
        int waves, int stages, int currentWave, int stage, int remainder, bool isLast, bool isMisconfigured)
    {
        using var play = Play.Nothing(new Device { ExpectsErrors = true });
        var chapter = new Chapter(new ChapterConfig { WaveUnlock = 51, NumberWave = waves, NumberStage = stages });

        chapter.Initialized(currentWave);

        Assert.Equal((stage, remainder, isLast), (chapter.Stage, chapter.GetWaveRemainder(), chapter.IsLastWave()));
        Assert.Equal(isMisconfigured, play.Device.Errors.Any());
    }

    [Theory]
    [InlineData("2|C1_5|C2", "2 C1, 5 C2")]
    [InlineData("2|C1_x|C2", "")]
    [InlineData("2|C1_5", "")]
    [InlineData("2|C1_5|", "")]
    public void One_bad_entry_drops_the_whole_chest_track(string text, string track)
    {
        var chapter = new Chapter(new ChapterConfig());

        chapter.ParseRewards(text);

        Assert.Equal(track, string.Join(", ", chapter.StageRewards.Zip(chapter.Rewards, (stage, chest) => $"{stage} {chest}")));
    }

    [Fact]
    public void Chapters_are_found_by_wave_number_and_count_the_stages_before_them()
    {
        var device = new Device();
        device.Shipped.WriteText("ChapterConfig.dat", """
            {"Items": [{"WaveUnlock": 2, "NumberStage": 10}, {"WaveUnlock": 51, "NumberStage": 12}, {"WaveUnlock": 101}]}
            """);
        using var play = Play.Nothing(device);
        var chapters = new ChapterSystem();

        // Loading finishes later, so the test polls Count before it looks anything up.
        _ = chapters.InitData();
        play.Until(() => chapters.Count > 0);

        // The index is the number of chapters whose WaveUnlock has been reached: 0 before wave 2,
        // and 3 at wave 150. GetLastStage adds the stages of the chapters before that one, so 3
        // gives 10 + 12 = 22.
        Assert.Equal([0, 1, 1, 2, 3], new[] { 1, 2, 50, 51, 150 }.Select(chapters.GetChapterIndexByCurrentWave));
        Assert.Equal([0, 0, 10, 22], Enumerable.Range(0, 4).Select(chapters.GetLastStage));
    }
}

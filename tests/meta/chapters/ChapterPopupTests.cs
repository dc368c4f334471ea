/*
 * Drives the chapter popup in a running game, first as a carousel of chapters and then as a reward
 * track that fills with keys. The carousel test moves by button and mouse wheel and reads the
 * settled state through the local Shown helper. The track test feeds keys to chapterRWProgression
 * and collects the chest names it reports through a callback.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class ChapterPopupTests
{
    [Fact]
    public void The_carousel_opens_on_the_running_chapter_and_shows_each_as_finished_running_or_locked()
    {
        // Wave 65 lies 15 waves past the 50 of the first chapter. At five waves a stage that is 3
        // finished stages, hence 3/10 keys and a fill of .3.
        using var game = Play.From(profile => profile.WithHeroes(30).AtWave(50 + 3 * 5));
        game.Tap("Map");
        var popup = game.UntilPopup(UINameConstants.ChapterPopup).Node.Get<ChapterPopup>()!;
        Assert.Equal((Chapter: 1, Keys: "3/10", Fill: .3f, IsLocked: false, CanGo: true), Shown());

        game.Tap(popup.previousChapterBtn);
        Assert.Equal((0, "10/10", 1, false, false), Shown());
        Assert.False(popup.previousChapterBtn.Active);

        // The wheel scrolls what lies under the pointer, so the pointer must be over the carousel
        // first.
        Pointer.Move(Canvas.ToScreen(popup.carouselView.Node.Position.XY));
        Wheel(2);
        Assert.Equal((2, "0/10", 0, true, false), Shown());
        // As many notches as there are chapters is more than the distance left, so this checks
        // that the carousel stops at the last one.
        Wheel(ChapterSystem.Instance.Count);
        Assert.Equal((ChapterSystem.Instance.Count - 1, false), (Shown().Chapter, popup.nextChapterBtn.Active));

        game.Escape();
        game.Until(() => Popups.IsEmpty, 1);

        void Wheel(int notches)
        {
            for (; notches > 0; notches--, game.Frame())
                Pointer.Scroll(-1);
        }

        (int Chapter, string Keys, float Fill, bool IsLocked, bool CanGo) Shown()
        {
            // Half a second lets the carousel settle; until then no cell need sit at offset zero,
            // and Single would throw. The track holds one icon more than the chapter has chest
            // entries.
            game.Seconds(.5);
            var track = popup.chapterRWProgression;
            var cell = popup.Node.GetAll<ChapterCarouselCell>().Single(cell => cell.Node.Offset == Vector2.Zero);
            var config = ChapterSystem.Instance.GetDataByIndex(popup.chapterIdShowed);
            Assert.Equal(config.ChapterName, cell.chapterName.Text);
            Assert.Equal(config.Reward.Split('_').Length + 1, track.iconsGroup.Children.Count);
            return (config.Id, popup.txtKey.Text.Split(' ')[^1], track.imgFill.Fill, cell.lockIcon.Active, popup.goBtn.Active);
        }
    }

    /// <summary>
    /// The starting stage counts stage - 1 keys as already held. In the third row 1 key is held and
    /// 3 arrive, making 4, so C2 and C3 are reported but C1 is not. Chests are reported by stage,
    /// not by written order, and filling the track adds the chapter's own chest, Chapter2. The
    /// unknown name c1 yields an empty entry, seen as the leading space in " C2".
    /// </summary>
    [Theory]
    [InlineData(5, 3, "3|C1", new[] { 1 }, "C1")]
    [InlineData(12, 8, "7|C1_8|C2_9|C3", new[] { 1 }, "C2")]
    [InlineData(10, 2, "1|C1_2|C2_4|C3_5|C4", new[] { 3 }, "C2 C3")]
    [InlineData(10, 8, "9|C2_8|C1", new[] { 1, 1, 1 }, "C1 C2 Chapter2")]
    [InlineData(10, 1, "1|c1_2|C2", new[] { 2 }, " C2")]
    public void The_track_reports_each_reward_that_its_keys_reach_once(
        int stages, int stage, string chests, int[] keys, string reached)
    {
        using var game = Play.From(profile => profile.WithHeroes(30));
        var track = Popups.Open<ChapterPopup>(UINameConstants.ChapterPopup)!.chapterRWProgression;
        var chapter = new Chapter(new() { WaveUnlock = 1, NumberWave = stages, NumberStage = stages, Reward = chests });
        chapter.Initialized(stage - 1);
        List<string> reported = [];
        _ = track.Initialized(chapter, reported.Add);
        game.Seconds(1);
        Assert.Empty(reported);

        foreach (int key in keys)
        {
            track.OnValueChanged(key);
            game.Frames(3);
        }
        // The extra second after the track is done gives a repeated report time to show up.
        game.Until(() => track.IsDone);
        game.Seconds(1);

        Assert.Equal(reached, string.Join(' ', reported));
        Assert.Equal((stage - 1f + keys.Sum()) / stages, track.imgFill.Fill, .0001f);
    }
}

/*
 * Checks that input begun before a popup could be seen does not act on it, whether it is a press,
 * Escape or the release of a drag. The helpers in Offers bring each play to the frame that first
 * draws the popup whole, and the tests act in that very frame. A Look records holdings and popup
 * texts, and comparing two of them tells whether an input had any effect. Each test then repeats
 * the input later, to show that the popup does answer once it has been seen.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;
using static Korvath.Tests.Offers;

namespace Korvath.Tests;

/// <summary>Popups come up in the middle of play, under a finger that was busy with the board.</summary>
public class LatePressTests
{
    /// <summary>Each popup that opens without being asked for, reached in the frame that first draws it whole.</summary>
    static readonly Dictionary<string, (Func<Play> Reach, Func<Play, Vector2> Button)> Arrivals = new()
    {
        ["win"] = (() => ClearedStage(1), Reading("CLAIM")),
        ["defeat"] = (() => LostBossWave(_ => { }), Reading("TRY AGAIN")),
        ["new hero"] = (() => NewHero(), Reading("CLAIM")),
        ["chest"] = (() => ClearedStage(ChestStage).After(game => game.Tap("CLAIM")).At(UINameConstants.ChestPopup),
            game => game.Device.ScreenSize / 2),
        ["calendar"] = (DailyGift, game => OnScreen(game.Top<DailyRewardUI>().Days[0].Node)),
        ["offline gold"] = (Returned, Reading("COLLECT")),
        ["lucky money"] = (ShortOfGold, Closing),
        ["fairy"] = (() => FairyGift(isEggs: false), Reading("NO THANKS")),
        ["no ads"] = (() => Idle().After(_ => GameMaster.Instance.ShowNoAdsOffer()).At(UINameConstants.NoAdsPopup), Closing),
    };

    public static TheoryData<string> Arrived => [.. Arrivals.Keys];

    /// <remarks>The same play without the presses shows what they changed.</remarks>
    [Theory, MemberData(nameof(Arrived))]
    public void A_press_made_before_the_player_could_see_a_popup_does_nothing_and_the_next_one_counts(string popup)
    {
        var (reach, button) = Arrivals[popup];
        // The frame is kept with each look so that the twin can be examined at the same moment,
        // when whatever changes by itself has changed equally in both.
        List<(long Frame, Look Look)> pressed = [];
        // The block ends the first play before the twin begins, because both run on static state
        // such as Clock and Popups.
        using (var game = reach())
        {
            for (int press = 0; press < 2; press++)
            {
                // The first press falls in the frame where reach stopped, the second two seconds
                // later.
                game.Click(button(game));
                game.Seconds(2);
                pressed.Add((Clock.Frame, Look.At(game)));
            }
        }

        using var twin = reach();
        var untouched = pressed.Select(seen =>
        {
            // ToList makes these waits run here, once and in order of frames, as the twin can only
            // go forward.
            twin.Until(() => Clock.Frame == seen.Frame);
            return Look.At(twin);
        }).ToList();

        Assert.Equal(untouched[0], pressed[0].Look);
        Assert.NotEqual(untouched[1], pressed[1].Look);
    }

    [Fact]
    public void Escape_typed_before_the_player_could_see_the_calendar_leaves_it_open()
    {
        using var game = DailyGift();

        game.Escape();
        game.Seconds(1);
        Assert.True(game.IsOpen(UINameConstants.DailyReward));

        game.Escape();
        game.Seconds(1);
        Assert.False(game.IsOpen(UINameConstants.DailyReward));
    }

    [Theory]
    [InlineData(BossWave, UINameConstants.WinPopup, "win")]
    [InlineData(BossWave - 1, UINameConstants.DailyReward, "calendar")]
    public void A_drag_cut_short_by_a_popup_puts_the_hero_back_and_its_release_presses_nothing(
        int wave, string popup, string arrival)
    {
        var device = Arena.Waves();
        device.HasDailyGiftWaiting = popup == UINameConstants.DailyReward;
        using var game = Play.From(profile => profile.WithHeroes(Arena.Champion, 2, 2).WithHighestHero(63).AtWave(wave), device);
        // Slots 1 and 2 hold equal heroes, so a release that still counted would merge them. The
        // ids checked further down rule that out.
        game.Hold(1, over: game.SlotPoint(2));
        game.At(popup);
        var (before, button) = (Look.At(game), Arrivals[arrival].Button(game));

        // The hero must be back in its slot while the finger is still down, before any release.
        Assert.Equal(game.Slot(1).Node.Position, game.Slot(1).Hero!.Node.Position);
        // Letting go over the popup's button shows that a release does not count as a press when
        // its press began elsewhere.
        Pointer.Move(button);
        game.Seconds(1);
        game.LetGo();
        game.Seconds(2);
        Assert.Equal(before, Look.At(game));
        Assert.Equal([Arena.Champion, 2, 2], game.HeroIds(0, 1, 2));

        game.Click(button);
        game.Seconds(2);
        Assert.NotEqual(before, Look.At(game));
    }

    /// <summary>
    /// Asks only for an active label under a button, not whether it can be pressed yet, since it is
    /// used before the popup takes presses.
    /// </summary>
    static Func<Play, Vector2> Reading(string text) => game => OnScreen(game.TopPopup!.Node.GetAll<Label>()
        .Last(label => label.Text == text && label.IsActive && label.Node.GetAbove<Button>() is not null).Node);

    static Vector2 Closing(Play game) => OnScreen(game.TopPopup!.CloseButton!.Node);

    static Vector2 OnScreen(Node node) => Canvas.ToScreen(node.Position.XY);

    /// <summary>What the player has, and what the popups on the screen say.</summary>
    readonly record struct Look(Holdings Holdings, string Screen)
    {
        /// <summary>
        /// Visibility is part of the text, so a popup on its way out differs even while its labels
        /// still read the same.
        /// </summary>
        public static Look At(Play game) => new(Holdings.Of(game), string.Join(" / ", Popups.Stack
            .Select(popup => $"{popup.Node.Name} {popup.Visibility}: "
                + string.Join(", ", popup.Node.GetAll<Label>().Where(label => label.IsActive).Select(label => label.Text)))));
    }
}

/*
 * Checks that gift boxes survive the end of a game, whether the player quits or the game is
 * killed. A test brings boxes to a chosen moment, restarts, and waits past the auto unlock time so
 * that the boxes open into heroes. It then counts heroes, remaining boxes and gems, so a lost box,
 * a doubled one or a second payment shows up.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;
using static Korvath.Tests.Offers;

namespace Korvath.Tests;

/// <summary>Gift boxes that are on their way or on the board when the game ends.</summary>
public class KeptGiftTests
{
    /// <summary>
    /// Bought means paid for with no box on the board yet, Landed that all four are there, and
    /// HalfLanded that two are there while the others find no room.
    /// </summary>
    public enum Moment { Bought, Landed, HalfLanded }

    /// <summary>
    /// Two ways to pay, three moments and two ways to end the game make 12 cases.
    /// </summary>
    public static TheoryData<bool, Moment, bool> FairyCases => new(
        from isForGems in new[] { true, false }
        from moment in Enum.GetValues<Moment>()
        from isKilled in new[] { false, true }
        select (isForGems, moment, isKilled));

    [Theory]
    [MemberData(nameof(FairyCases))]
    public void The_fairys_boxes_are_paid_for_once_and_each_brings_its_hero_after_a_quit_or_a_power_cut(
        bool isForGems, Moment moment, bool isKilled)
    {
        // Four slots hold a hero of no use, so that only two of the four boxes find room.
        using var game = FairyGift(isEggs: true);
        const int Filler = 0;
        if (moment == Moment.HalfLanded)
            for (int slot = 0; slot < 4; slot++)
                _ = game.Slot(slot).SpawnHero(Filler);
        var offer = game.Top<FairyPopup>();
        var popup = game.TopPopup!;
        // Taken before paying: the boxes hold a hero one above the usual drop, and only the gem
        // offer lowers the gems.
        int gift = game.Profile.GetMinDropID() + 1, gems = game.Profile.Gems - (isForGems ? LuckyGems : 0);

        if (isForGems)
            game.Tap(offer.gemsText);
        else
            game.Tap("FREE");
        // The popup starts to hide once the payment has gone through, which is the earliest moment
        // a quit could lose the boxes.
        game.Until(() => popup.Visibility == Visibility.Hiding);
        if (moment == Moment.Bought)
            Assert.Empty(Boxes(game));
        else
            game.Until(() => Boxes(game).Count() == (moment == Moment.Landed ? 4 : 2));
        if (isKilled)
            game.KillAndRestart();
        else
            game.Restart();
        Assert.All(Boxes(game), box => Assert.True(box.IsSpecial));
        game.Seconds(GameMaster.Instance.GetGameParams().GiftAutoUnlockTimer + 1);
        if (moment == Moment.HalfLanded)
        {
            Assert.Equal(2, Gifts(game, gift));
            // Throwing away two of the filler heroes makes room for the two boxes still owed,
            // which then need their own time to open.
            game.Trash(0);
            game.Trash(1);
            game.Seconds(GameMaster.Instance.GetGameParams().GiftAutoUnlockTimer + 1);
        }

        Assert.Equal((4, 0, gems), (Gifts(game, gift), Boxes(game).Count(), game.Profile.Gems));
    }

    /// <summary>Stands for the hero in the box.</summary>
    const int Gift = -2;

    [Theory]
    [InlineData("stands", 9, Gift)]
    [InlineData("is moved", Gift, 9)]
    [InlineData("is thrown away", 9, null)]
    public void A_timed_box_that_the_player_quits_on_is_there_again_and_opens_where_it_stood(string what, int? first, int? second)
    {
        using var game = Arena.Board(9, null);
        int gift = game.Profile.GetMinDropID();
        game.Until(() => game.Slot(1).Item is GiftBox { IsActive: true }, GameMaster.Instance.GetGameParams().GiftBoxTimer + 1);
        // Dragging the box onto slot 0 sends the hero there to slot 1, so the box must be found at
        // its new place after the restart.
        if (what == "is moved")
            game.Drag(1, 0);
        if (what == "is thrown away")
            game.Trash(1);

        game.Restart();
        // A timed box comes back with its own id and must not turn into a special one.
        Assert.Equal(what == "is thrown away" ? [] : [(gift, false)], Boxes(game).Select(box => (box.ID, box.IsSpecial)));
        game.Seconds(GameMaster.Instance.GetGameParams().GiftAutoUnlockTimer + 1);

        Assert.Equal(new[] { first, second }.Select(id => id == Gift ? gift : id), game.HeroIds(0, 1));
    }

    static IEnumerable<GiftBox> Boxes(Play game) => game.Level.BoardItems.Select(slot => slot.Item).OfType<GiftBox>();

    static int Gifts(Play game, int id) => game.Level.BoardItems.Count(slot => slot.Hero?.ID == id);
}

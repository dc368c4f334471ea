/*
 * Covers the popup of a slot that is waiting to open, where gems end the wait and videos shorten
 * it. SlotWait starts the wait, sets the time left and reopens the slot's popup. The tests then
 * let time pass or press a button, and compare the slot, the gems and the saved profile.
 */
using Korvath.Tools;
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;
using static Korvath.Tests.Offers;

namespace Korvath.Tests;

public class SlotWaitTests
{
    const string Video = "Reduce 15 mins";

    /// <summary>
    /// The price is secondsLeft / 300 + 1 in whole numbers: 299 costs 1, 300 costs 2 and 899 costs
    /// 3. The player holds exactly that many, so the purchase must leave zero.
    /// </summary>
    [Theory]
    [InlineData(299, 1)]
    [InlineData(300, 2)]
    [InlineData(899, 3)]
    public void The_price_is_one_gem_and_another_for_each_full_five_minutes(int secondsLeft, int gems)
    {
        using var game = SlotWait(gems, secondsLeft);
        Assert.Equal(Utilities.GetTimerString(secondsLeft), game.Top<UnlockSlotPopup>().timer.Text);

        game.Tap($"<sprite=0/> {gems}");

        Assert.Equal((0, true), (game.Profile.Gems, game.Slot(WaitingSlot).IsUnlocked));
    }

    [Fact]
    public void The_wait_and_its_price_run_down_while_the_popup_is_up()
    {
        using var game = SlotWait(gems: 0, secondsLeft: 301);
        var offer = game.Top<UnlockSlotPopup>();
        Assert.Equal(("05:01", "<sprite=0/> 2"), (offer.timer.Text, offer.btn2GemUnlockNow.Text));

        game.Seconds(2);

        Assert.Equal(("04:59", "<sprite=0/> 1"), (offer.timer.Text, offer.btn2GemUnlockNow.Text));
    }

    [Fact]
    public void Each_video_that_is_seen_cuts_the_wait_and_the_price_until_the_slot_opens()
    {
        using var game = SlotWait(gems: 0, secondsLeft: VideoSeconds + 400);
        game.Services.Ads.OnShow = Answer.Fail;
        game.Tap(Video);
        game.Until(() => game.Shows(AdWrapper.Instance.VideoAdsNotAvailable), 1);
        // The failed video must cut nothing; the ten seconds of slack allow for the time that
        // passes meanwhile.
        Assert.InRange(game.Slot(WaitingSlot).GetRemainTimer(), VideoSeconds + 390, VideoSeconds + 400);

        // Success is reported twice but must cut 900 seconds once. From about 1300 that leaves
        // just under 400, while a second cut would already open the slot.
        game.Services.Ads.OnShow = Answer.Twice;
        game.Tap(Video);
        game.Frames(2);
        // Two frames after the tap the new opening time must already be in the saved profile.
        Assert.Equal(game.Profile.GetSlotInfo(WaitingSlot)!.UnlockedTime, game.Saved!.slots[WaitingSlot].UnlockedTime);
        game.Seconds(1);
        Assert.InRange(game.Slot(WaitingSlot).GetRemainTimer(), 390, 400);
        Assert.True(game.Shows("<sprite=0/> 2"));

        // This cut of 900 exceeds the remaining time, so the slot opens and the popup closes by
        // itself.
        game.Tap(Video);
        game.Until(() => Popups.IsEmpty, 2);
        Assert.True(game.Slot(WaitingSlot).IsUnlocked);
    }

    [Fact]
    public void A_player_short_of_gems_keeps_them_and_is_offered_lucky_money()
    {
        // The default wait costs 7 gems, so 1 is too few.
        using var game = SlotWait(gems: 1);

        game.Tap(game.Top<UnlockSlotPopup>().btn2GemUnlockNow);
        game.UntilPopup(UINameConstants.LuckyMoneyPopup);
        game.Escape();
        game.Until(() => Popups.IsEmpty, 1);

        Assert.Equal((1, true), (game.Profile.Gems, game.Slot(WaitingSlot).IsUnlocking));
    }

    /// <summary>
    /// The wait ends after 3 seconds but the popup is still up when the button is tapped at 4. The
    /// press must then close it without taking gems or showing a video, whether the time passed in
    /// play or away.
    /// </summary>
    [Theory]
    [InlineData("<sprite=0/> 1", false)]
    [InlineData("<sprite=0/> 1", true)]
    [InlineData(Video, false)]
    public void A_slot_that_opened_behind_its_popup_costs_nothing_more(string button, bool wasAway)
    {
        using var game = SlotWait(gems: 5, secondsLeft: 3);
        if (wasAway)
            game.Away(TimeSpan.FromSeconds(4));
        else
            game.Seconds(4);

        game.Tap(button);
        game.Until(() => Popups.IsEmpty, 1);

        Assert.Equal((5, true, 0), (game.Profile.Gems, game.Slot(WaitingSlot).IsUnlocked, game.Services.Ads.Shown.Count));
    }
}

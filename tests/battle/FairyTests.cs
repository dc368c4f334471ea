/*
 * Follows the fairy that crosses the battle: her flight, how she is caught, and the gold or gift
 * boxes she offers. With writes the FairyBonus text into config.dat and so settles when she comes
 * and which offer she makes. CatchFairy then waits for her and returns the offer popup, whose
 * buttons the tests press before they compare the gold, gems and board items.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class FairyTests
{
    /// <summary>
    /// Two shares of 0 still lead to the gold offer. A video that answers twice must pay a single
    /// unit, and a failed one nothing.
    /// </summary>
    [Theory]
    [InlineData("2|0|100", Answer.Succeed, 1)]
    [InlineData("2|0|0", Answer.Twice, 1)]
    [InlineData("2|0|100", Answer.Fail, 0)]
    public void Her_gold_is_one_unit_paid_once_for_a_video_that_was_seen(string bonus, Answer video, int units)
    {
        using var game = With(bonus, profile => profile.WithHighestHero(10));
        game.Device.Services.Ads.OnShow = video;
        var offer = game.CatchFairy();
        // Worked out before the press, from the gold held at that time; with 0 units it is simply
        // the old amount.
        var expected = game.Profile.Golds + GameMaster.Instance.GoldProccess * units;

        game.Tap("FREE");
        game.Away();
        // A repeated press after the payment must not pay again, so it is tried only where one was
        // due.
        if (units > 0)
            offer.OnPressedBtnAds();
        game.Seconds(.9);

        Assert.Equal($"{expected}", $"{game.Profile.Golds}");
    }

    [Theory]
    [InlineData(10, "[0]", 11)]
    [InlineData(63, "[0]", 63)]
    public void Her_gift_boxes_cost_gems_and_hold_a_hero_above_the_usual_drop(int highest, string drop, int id)
    {
        var device = new Device();
        device.Shipped.WriteText("MinID.dat", $$"""{ "MinDropID": {{drop}} }""");
        using var game = With("2|100|0", profile => profile.WithHighestHero(highest).WithGems(4), device);
        var offer = game.CatchFairy();

        game.Tap(offer.gemsText);
        // The second press must neither charge the price again nor bring more than four boxes.
        offer.OnPressedBtnGems();
        game.Seconds(1);

        Assert.Equal(4 - GameMaster.Instance.GetGameParams().GemsPrice, game.Profile.Gems);
        Assert.Equal(Enumerable.Repeat(id, 4),
            game.Level.BoardItems.Select(slot => slot.Item).OfType<SpecialGiftBox>().Select(box => box.ID));
    }

    [Fact]
    public void Short_of_gems_the_player_is_sent_to_lucky_money_and_her_gift_is_lost()
    {
        // One gem short of the price. It is read from new GameParams because the profile is
        // arranged before the game is running.
        using var game = With("2|100|0", profile => profile.WithGems(new GameParams().GemsPrice - 1));
        int gems = game.Profile.Gems;
        var offer = game.CatchFairy();

        game.Tap(offer.gemsText);
        game.UntilPopup(UINameConstants.LuckyMoneyPopup);
        game.Seconds(1);

        Assert.False(game.IsOpen(UINameConstants.FairyPopup) || game.Level.fairy!.IsActive);
        Assert.Equal(gems, game.Profile.Gems);
        Assert.Empty(game.Level.BoardItems.Select(slot => slot.Item).OfType<SpecialGiftBox>());
    }

    [Fact]
    public void Left_alone_she_flies_there_and_back_bobbing_over_no_slot_and_later_comes_again()
    {
        using var game = With("2|50|50", profile => profile.WithHeroes(0, 1));
        var fairy = game.Level.fairy!;
        // Where a press still picks a slot of the far row, at the back of its cell.
        var farEdge = game.Level.BoardItems.TakeLast(Level.COLUMN)
            .SelectMany(slot => new[] { -.5f, 0, .5f }.Select(x => slot.Node.ToWorld(new Vector3(x, 0, .5f)))).ToArray();
        List<RayHit> hits = [];
        game.Until(() => fairy.IsActive);
        List<Vector3> path = [];
        // The frame is advanced at the end of a pass, so the checks run on every frame of her
        // flight, the first included.
        for (; fairy.IsActive; game.Frame())
        {
            path.Add(fairy.Node.Position);
            // Tests one way round: a press on her must not meet a slot. The rays below test the
            // other: a press on a far slot must not meet her.
            Assert.Null(game.Level.mCamera.RayThrough(game.FairyPoint).Cast(100, Layers.Mask(BattleLayers.BoardItem)));
            Assert.All(farEdge, edge =>
            {
                game.Level.mCamera.RayThrough(game.Level.mCamera.WorldToScreen(edge)).CastAll(100, Layers.All, hits);
                Assert.DoesNotContain(hits, hit => hit.Collider.Node == fairy.Node);
            });
        }

        // She ends on the side where she began, having passed both side markers in between, so she
        // flew there and back. The bobbing spans .5 from lowest to highest.
        Assert.Equal(Math.Sign(path[0].X), Math.Sign(path[^1].X));
        Assert.True(path.Min(at => at.X) < fairy.leftSide.Position.X && path.Max(at => at.X) > fairy.rightSide.Position.X);
        Assert.Equal(.5f, path.Max(at => at.Y) - path.Min(at => at.Y), tolerance: .01f);
        game.Until(() => fairy.IsActive, 3);
    }

    [Fact]
    public void Four_presses_in_five_on_where_she_was_seen_half_a_second_before_still_catch_her()
    {
        const int Presses = 100, ReactionFrames = 30;
        using var game = With("2|0|100", _ => { });
        var fairy = game.Level.fairy!;
        // A fixed seed gives the same waits and aims on every run, so the count of catches can be
        // repeated.
        var dice = new Random(3);
        int caught = 0;
        // The loop has no step of its own: a pass in which she is gone or off screen ends early
        // and does not count as a press.
        for (int press = 0; press < Presses;)
        {
            game.Until(() => fairy.IsActive);
            // Somewhere along her flight she is seen, and the pointer sets off towards some part of her.
            game.Frames(dice.Next(600));
            var seen = game.FairyDrawing;
            // The length is checked before the average, as Aggregate throws on an empty array.
            if (!fairy.IsActive || seen.Length == 0 || !IsOnScreen(seen.Aggregate(Vector2.Add) / seen.Length))
                continue;
            var aim = seen[dice.Next(seen.Length)];
            // The click goes to where she was seen, not to where she is now, so she must be easy
            // enough to hit despite having flown on.
            game.Frames(ReactionFrames);
            game.Click(aim);
            press++;
            if (game.IsOpen(UINameConstants.FairyPopup))
            {
                caught++;
                game.Tap("NO THANKS");
            }
            // A press that missed her may have opened whatever lies under it.
            foreach (var popup in Popups.Stack.ToArray())
                popup.Hide(isInstant: true);
            // Waits for her flight to end, so that the next press belongs to a new one.
            game.Until(() => !fairy.IsActive && Popups.IsEmpty);
        }

        // At least 80 of the 100 presses must catch her.
        Assert.InRange(caught, Presses * 4 / 5, Presses);

        bool IsOnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, game.Device.ScreenSize) == point;
    }

    [Fact]
    public void Declined_she_is_gone_and_the_battle_goes_on()
    {
        using var game = With("2|50|50", _ => { });
        game.CatchFairy();

        game.Tap("NO THANKS");
        game.Until(() => !game.IsOpen(UINameConstants.FairyPopup));
        game.Frames(2);

        Assert.False(game.Level.IsPaused || game.Level.fairy!.IsActive);
    }

    /// <summary>
    /// A count down of 0, a part that is no number, and a missing third part each keep her away
    /// altogether.
    /// </summary>
    [Theory]
    [InlineData("0|100|0")]
    [InlineData("2|many|0")]
    [InlineData("2|100")]
    public void Without_a_sound_count_down_she_never_comes(string bonus)
    {
        using var game = With(bonus, _ => { });
        // Twice the count down of 2 that brings her in the other tests.
        game.Seconds(4);

        Assert.False(game.Level.fairy!.IsActive);
    }

    static Play With(string bonus, Action<ProfileData> arrange, Device? device = null)
    {
        // A caller may hand in a device that already holds other files; config.dat is written in
        // addition to them.
        device ??= new Device();
        // Two dollar signs make single braces plain text, so the JSON needs no escaping and only
        // double braces insert a value.
        device.Shipped.WriteText("config.dat", $$"""{ "FairyBonus": "{{bonus}}", "DelaySpawnTimer": 600 }""");
        return Play.From(arrange, device);
    }
}

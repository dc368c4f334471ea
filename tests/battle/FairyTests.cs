using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class FairyTests
{
    [Theory]
    [InlineData("2|0|100", Answer.Succeed, 1)]
    [InlineData("2|0|0", Answer.Twice, 1)]
    [InlineData("2|0|100", Answer.Fail, 0)]
    public void Her_gold_is_one_unit_paid_once_for_a_video_that_was_seen(string bonus, Answer video, int units)
    {
        using var game = With(bonus, profile => profile.WithHighestHero(10));
        game.Device.Services.Ads.OnShow = video;
        var offer = game.CatchFairy();
        var expected = game.Profile.Golds + GameMaster.Instance.GoldProccess * units;

        game.Tap("FREE");
        game.Away();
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
        offer.OnPressedBtnGems();
        game.Seconds(1);

        Assert.Equal(4 - GameMaster.Instance.GetGameParams().GemsPrice, game.Profile.Gems);
        Assert.Equal(Enumerable.Repeat(id, 4),
            game.Level.BoardItems.Select(slot => slot.Item).OfType<SpecialGiftBox>().Select(box => box.ID));
    }

    [Fact]
    public void Short_of_gems_the_player_is_sent_to_lucky_money_and_her_gift_is_lost()
    {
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
        game.Until(() => fairy.IsActive);
        List<Vector3> path = [];
        for (; fairy.IsActive; game.Frame())
        {
            path.Add(fairy.Node.Position);
            Assert.Null(game.Level.mCamera.RayThrough(game.FairyPoint).Cast(100, Layers.Mask(BattleLayers.BoardItem)));
        }

        Assert.Equal(Math.Sign(path[0].X), Math.Sign(path[^1].X));
        Assert.True(path.Min(at => at.X) < fairy.leftSide.Position.X && path.Max(at => at.X) > fairy.rightSide.Position.X);
        Assert.Equal(.5f, path.Max(at => at.Y) - path.Min(at => at.Y), tolerance: .01f);
        game.Until(() => fairy.IsActive, 3);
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

    [Theory]
    [InlineData("0|100|0")]
    [InlineData("2|many|0")]
    [InlineData("2|100")]
    public void Without_a_sound_count_down_she_never_comes(string bonus)
    {
        using var game = With(bonus, _ => { });
        game.Seconds(4);

        Assert.False(game.Level.fairy!.IsActive);
    }

    static Play With(string bonus, Action<ProfileData> arrange, Device? device = null)
    {
        device ??= new Device();
        device.Shipped.WriteText("config.dat", $$"""{ "FairyBonus": "{{bonus}}", "DelaySpawnTimer": 600 }""");
        return Play.From(arrange, device);
    }
}

/*
 * Checks that whatever flies to a counter arrives whole and only once. WithFlyers sets up a
 * FlyerManager with a single template; SpawnAt then splits an amount among icons, and each reports
 * its share through the callback when it lands. The coin fountain is a component of its own, wired
 * up by hand in its test.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public class FlyerTests
{
    static readonly Vector3 Counter = new(300, 800, 0);

    [Theory]
    [InlineData(25, false, new[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 7 })]
    [InlineData(3, true, new[] { 1, 1, 1 })]
    [InlineData(0, false, new int[0])]
    public void The_icons_share_out_the_whole_amount_and_land_on_the_counter(int amount, bool isCurved, int[] shares)
    {
        using var game = WithFlyers(() => isCurved ? new BezierFlyerItem() : new FlyerItem());
        List<int> arrived = [];

        // At most ten icons fly. Of 25, nine carry 25 / 10 = 2 and the last takes the remaining 7;
        // an amount of 3 needs just three icons, and 0 none.
        int count = FlyerManager.Instance.SpawnAt(default, Counter, FlyerType.GOLD, amount, 10, (share, _) => arrived.Add(share));
        game.Seconds(2);

        Assert.Equal(shares, arrived);
        Assert.Equal(shares.Length, count);
        // Landed icons stay under the manager, switched off at the counter.
        Assert.All(FlyerManager.Instance.Node.GetAll<FlyerItem>(),
            icon => Assert.Equal((false, Counter), (icon.IsActive, icon.GetCurrentPosition())));
    }

    [Fact]
    public void An_icon_in_the_air_delivers_once_when_the_player_leaves()
    {
        using var game = WithFlyers(() => new FlyerItem());
        int delivered = 0;
        FlyerManager.Instance.SpawnAt(default, Counter, FlyerType.GOLD, 7, 1, (share, _) => delivered += share);
        game.Seconds(.2);

        // Going to the background pays out the share at once. The icon must not land again after
        // the return, which would make 14.
        game.Run.SetBackground(true);
        Assert.Equal(7, delivered);
        game.Run.SetBackground(false);
        game.Seconds(2);
        Assert.Equal(7, delivered);
    }

    [Fact]
    public void A_fountain_of_coins_ends_at_its_target_and_says_so_once()
    {
        using var game = Play.Nothing();
        var (target, endings) = (new Node("Target") { LocalPosition = Counter }, 0);
        var fountain = new CoinFlyAnim
        {
            target = target,
            coinTemplate = new Template("Coin", () => new Node("Coin")),
            totalCoin = 10,
            onAnimComplete = () => endings++,
        };
        Scenes.Add(new Node("Canvas").Holding(target, new Node("Fountain", fountain)));

        // The coins have to exist before the effect can move them.
        fountain.CreatCoins();
        fountain.PlayEffectCoin();
        game.Seconds(2);

        Assert.Equal(1, endings);
        // The ten coins are kept after the flight, at the target and fully transparent.
        Assert.Equal(Enumerable.Repeat((Counter, 0f), 10), fountain.Node.Children.Select(coin => (coin.Position, coin.Opacity)));
    }

    static Play WithFlyers(Func<FlyerItem> flight)
    {
        var game = Play.Nothing();
        // The flight is made inside the template's function, so each icon gets a component of its
        // own.
        var icon = new Template("Flyer", () => new Node("Flyer", flight()));
        Scenes.Add(new Node("Flyers", new FlyerManager { flyerTemplates = [new(icon, null, 0)] }));
        // One frame passes before the test gets the game, so SpawnAt never meets a manager added
        // in the same frame.
        game.Frame();
        return game;
    }
}

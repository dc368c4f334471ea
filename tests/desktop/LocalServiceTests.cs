/*
 * Plays through the ads, the test store and the analytics file inside the test's own process, on a
 * simulated device whose time moves only as the test asks for frames or seconds. The tests of ads
 * and the store open a screen, answer it or let it run out, then count the callbacks and check
 * that nothing covers the game any more. The analytics test needs no screens and reads back the
 * files on the device.
 */
using System.Text.Json.Nodes;
using Korvath.Desktop;
using Korvath.Tools;
using Tavrel.GameFramework;

namespace Korvath.Tests;

public sealed class LocalServiceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_house_video_stops_the_game_and_pays_unless_it_is_skipped(bool isSkipped)
    {
        using var game = WithScreens();
        // This button fills the canvas under the ad and fails the test when clicked, so the click
        // near the corner must be caught by the ad.
        var behind = new Button(() => Assert.Fail("A click went through the ad."));
        new Node("Behind", new CanvasLayer(0), behind).Stretched().Parent = Active<Canvas>.All[0].Node;
        bool isPaid = false;
        double stoppedAt = Clock.Time;

        GameMaster.Instance.ShowRewardedVideo(() => isPaid = true, null);
        game.Click(game.Device.ScreenSize * .05f);
        game.Seconds(HouseAds.VideoSeconds - .5);
        // Half a second before the video's end the game's clock must still stand where it stood,
        // with nothing paid yet.
        Assert.Equal((stoppedAt, false, true), (Clock.Time, isPaid, game.Shows("HOUSE AD")));
        if (isSkipped)
            game.Tap("SKIP");
        // Four seconds are enough for the half second left of the video, and for the error that a
        // skip brings up.
        game.Seconds(4);

        Assert.Equal((!isSkipped, isSkipped, false), (isPaid, game.Shows("Ad Error!"), ServicePlay.IsCovered));
    }

    [Fact]
    public void A_house_interstitial_can_be_closed_at_once_or_left_to_end()
    {
        using var game = WithScreens();
        AdWrapper.Instance.allowInterstitialDelay = false;
        Action[] ways = [() => game.Tap("CONTINUE"), game.Escape, () => game.Seconds(HouseAds.InterstitialSeconds)];

        foreach (var close in ways)
        {
            int calls = 0;
            GameMaster.Instance.ShowInterstitial(() => calls++);
            game.Frames(2);
            // The callback must wait for the ad to close and then come exactly once, whichever way
            // it was closed.
            Assert.Equal(0, calls);
            close();
            game.Frames(2);
            Assert.Equal((1, false), (calls, ServicePlay.IsCovered));
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void The_banner_covers_none_of_the_HUD_s_buttons(int width, int height)
    {
        using var game = ServicePlay.WithAds(new Device { ShowsServiceScreens = true, ScreenSize = new(width, height) });
        GameMaster.Instance.HideBanner();
        game.Seconds(1);
        // The buttons are gathered while the banner is hidden. With it shown, a covered button
        // would drop out of the list and go unnoticed.
        var buttons = Scenes.Find<HUD>()!.Node.GetAll<Button>().Where(button => game.CanTap(button.Node)).ToArray();

        GameMaster.Instance.ShowBanner();
        game.Seconds(1);

        Assert.True(game.Shows("HOUSE AD"));
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.Same(button, Canvas.TargetAt(FootOf(button.Node))));

        // A point just inside the lower edge: 48 below the middle for a button 100 high.
        static Vector2 FootOf(Node node) => node.Position.XY - new Vector2(0, node.Size.Y * .48f);
    }

    [Theory]
    [InlineData("CONFIRM", 1)]
    [InlineData("CANCEL", 0)]
    public void The_test_store_sells_only_what_is_confirmed(string button, int sales)
    {
        using var game = WithScreens();
        int paid = 0;
        IAPHelper.Instance.PurchaseCompletedEvent += (_, _, _, _) => paid++;

        IAPHelper.Instance.PurchaseItem("GemPack6");
        game.Seconds(5);
        Assert.True(game.Shows("TEST STORE"));
        game.Tap(button);
        game.Frame();

        Assert.Equal((sales, false, false), (paid, game.Shows("TEST STORE"), ServicePlay.IsCovered));
    }

    [Fact]
    public void The_analytics_file_keeps_one_object_a_line_within_its_limit_and_shrugs_off_a_full_disk()
    {
        using var game = Play.Nothing();
        var (journal, home) = (new JournalFile(sizeLimit: 1000), game.Device.Home);

        for (int number = 0; number < 100; number++)
            journal.Write("cloud", "two\nlines", ("number", number));
        home.IsFailing = true;
        journal.Write("cloud", "lost");
        journal.Write("cloud", "lost");

        // The previous file goes first, so the lines run from oldest to newest.
        string kept = string.Concat(
            new[] { JournalFile.PreviousName, JournalFile.Name }.Where(home.Exists).Select(home.ReadText));
        // Parsing line by line also shows that the line break inside "two\nlines" was escaped.
        int[] numbers = [.. kept.TrimEnd().Split('\n').Select(line => (int)JsonNode.Parse(line)!["parameters"]!["number"]!)];
        Assert.InRange(home.Files.Values.Sum(file => file.Length), 1000, 2200);
        // Only the oldest entries may be lost: if 20 are kept, they must be 80 to 99.
        Assert.Equal(Enumerable.Range(100 - numbers.Length, numbers.Length), numbers);
        Assert.Single(game.Device.LogLines);
    }

    static Play WithScreens() => ServicePlay.WithAds(new Device { ShowsServiceScreens = true });
}

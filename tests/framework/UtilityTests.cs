/*
 * Checks small helpers: numbers to and from text, short amounts, line breaks in addresses, web
 * links, dice and a delayed node. Most are static methods called directly. The links and the
 * delayed node need an empty game, whose device records opened pages and errors and whose clock
 * can be slowed.
 */
using System.Globalization;
using Korvath.Tools;
using Tavrel.GameFramework;

namespace Korvath.Tests;

public class UtilityTests
{
    [Fact]
    public void Stored_numbers_are_written_and_read_with_a_point_whatever_the_players_culture()
    {
        // German writes 20514,25, so a helper that followed the current culture would fail below.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        Assert.Equal("20514.25", CommonUtils.ConverDoubleToString(20514.25));
        Assert.Equal(20514.25, CommonUtils.TryGetDouble("20514.25", -1));
        // The -1 is the fallback, returned for "NaN" and a decimal comma just as for no text.
        Assert.All([null, "", "1,5", "NaN"], text => Assert.Equal(-1, CommonUtils.TryGetDouble(text, -1)));
        // Underscores part the numbers, and a part that is no number becomes 0.
        Assert.Equal(new Vector3(1.5f, 0, -3), ExtensionHelper.ConvertStringToVec3("1.5_a_-3"));
    }

    [Fact]
    public void Short_amounts_step_at_ten_thousand_and_a_mapped_value_keeps_outside_its_range()
    {
        long[] amounts = [9_999, 10_000, 9_999_999, 10_000_000, 999_999_999, 1_000_000_000, -20_000];

        // Digits are cut, not rounded, so 9,999,999 stays 9999K. Thousands turn to K and M at ten
        // thousand of the smaller unit, but 1,000,000,000 is already 1T. Negative amounts are left
        // as they are.
        Assert.Equal(["9999", "10K", "9999K", "10M", "999M", "1T", "-20000"], amounts.Select(CommonUtils.ConvertMoney));
        // Map does not clamp: 15 on a scale of 0 to 10 gives 1.5.
        Assert.Equal([0.5f, 1.5f, -0.5f], new[] { 5f, 15, -5 }.Select(value => CommonUtils.Map(value, 0, 10, 0, 1)));
        // The second a of "banana" is at index 3; "abca" has no third one, hence -1.
        Assert.Equal((3, -1), (CommonUtils.GetNthIndex("banana", 'a', 2), CommonUtils.GetNthIndex("abca", 'a', 3)));
    }

    // A line may end where the bar is, and an address's scheme and host, or a path's root, stay whole.
    [Theory]
    [InlineData("https://example.com/apps/details?id=a&b=c", "https://example.com/|apps/|details?|id=a&|b=c")]
    [InlineData("/home/someone/.local/share/Korvath/", "/home/|someone/|.local/|share/|Korvath/|")]
    [InlineData(@"C:\Users\someone\Korvath\save.dat", @"C:\|Users\|someone\|Korvath\|save.dat")]
    [InlineData("save.dat", "save.dat")]
    public void A_long_address_or_path_may_break_after_its_separators(string place, string breaks) =>
        Assert.Equal(breaks.Replace('|', Label.SoftBreak), CommonUtils.Breakable(place));

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        using var game = Play.Nothing(new Device { ExpectsErrors = true });
        // The & in the id must be escaped, or it would begin another query parameter.
        string[] pages = [CommonUtils.GetStoreUrl("a&b"), "http://example.com/"];
        string[] others = ["file:///etc/passwd", "/bin/sh", "calc.exe", "javascript:alert(1)", "--help", ""];

        foreach (string address in pages.Concat(others))
            WebLinks.Open(address);

        Assert.Equal([BuildSettings.StoreUrl + "?id=a%26b", pages[1]], game.Device.OpenedPages.Select(page => page.AbsoluteUri));
        Assert.Equal(others.Length, game.Device.Errors.Count());
    }

    [Fact]
    public void A_die_shows_each_of_its_sides_and_nothing_else()
    {
        // With 2000 rolls, the odds of a fair die missing a side are negligible.
        Assert.Equal([1, 2, 3, 4, 5, 6], Enumerable.Range(0, 2000).Select(_ => (int)Randomness.RollDice(6)).Distinct().Order());
        // 252 is 42 * 6, the largest multiple of 6 within a byte's 256 values. Rolls from there up
        // would favour the low sides, so 251 is the last fair one.
        Assert.Equal((true, false), (Randomness.IsFairRoll(251, 6), Randomness.IsFairRoll(252, 6)));
    }

    [Fact]
    public void A_delayed_node_is_hidden_once_for_its_time_on_the_games_clock()
    {
        using var game = Play.Nothing();
        var node = new Node("Late", new DelayActive { timeDelay = 1000 });
        Scenes.Add(node);
        // At half speed the delay of 1000 milliseconds takes two real seconds: 1.9 make .95 on the
        // game's clock, and .3 more make 1.1.
        Clock.Scale = .5f;

        game.Seconds(1.9);
        Assert.False(node.Active);
        game.Seconds(.3);
        Assert.True(node.Active);
        game.Seconds(.5);
        Assert.True(node.Active);
    }
}

/*
 * Types commands into the developer console and checks the battle, the command line, its focus and
 * its caret. Open starts a game, switches the cheats on and hands back the game with its console
 * open; the caller has to dispose of the game. Typed keys reach the line only while it has the
 * focus, which a click elsewhere takes away.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class ConsoleTests
{
    const int StartingWave = 2;

    /// <summary>
    /// Waves are typed from 1 and saved from 0, so 120 gives 119. The backspace takes back the p,
    /// and the x after the number is ignored. Zero and the lowest int both end at wave 0, though
    /// taking 1 from the latter would overflow.
    /// </summary>
    [Theory]
    [InlineData("goto 120", 119)]
    [InlineData("gotp\bo 12 x", 11)]
    [InlineData("goto 0", 0)]
    [InlineData("goto -2147483648", 0)]
    [InlineData("goto 999999", 999998)]
    public void Goto_plays_that_wave_in_a_fresh_battle(string typed, int wave)
    {
        using var game = Open(out var console);
        var before = game.Level;

        game.Type(typed);
        game.Tap(console.submitBtn);
        game.Until(() => before.IsDestroyed);
        game.UntilLoaded();
        game.UntilState(Level.State.WAVE_HAPPEN);

        Assert.Equal(wave, game.Profile.CurrentWave);
        Assert.False(game.IsOpen(UINameConstants.Cheat));
        Assert.False(Keyboard.WantsText);
    }

    /// <summary>
    /// A number that is missing, unreadable or too large for an int does nothing and leaves the
    /// text standing; an unknown word empties the line and shows the error until the next key.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("goto", false)]
    [InlineData("goto ", false)]
    [InlineData("goto x", false)]
    [InlineData("goto 99999999999", false)]
    [InlineData("jump 5", true)]
    public void Anything_else_leaves_the_battle_alone_and_only_an_unknown_command_is_an_error(string typed, bool isError)
    {
        using var game = Open(out var console);

        game.Type(typed + Keyboard.Enter);
        game.Seconds(.5);

        Assert.Equal((StartingWave, true), (game.Profile.CurrentWave, game.IsOpen(UINameConstants.Cheat)));
        Assert.Equal((isError, isError ? "" : typed), (game.Shows("Invalid command"), console.inputField.Text));
        Assert.Equal(console.inputField.Text != "", console.submitBtn.IsInteractable);
        game.Type("g");
        Assert.False(game.Shows("Invalid command"));
    }

    [Fact]
    public void The_command_line_takes_keys_only_while_it_has_the_focus()
    {
        using var game = Open(out var console);

        game.Type("a");
        game.Click(Vector2.One);
        game.Type("b");
        Assert.False(Keyboard.WantsText);
        game.Tap(console.inputField);
        // The emoji is two chars, and one backspace has to remove both. Half a pair would stay
        // behind otherwise, and the c would go if the emoji had been ignored.
        game.Type("c\U0001F600\b");

        Assert.Equal(("ac", true), (console.inputField.Text, Keyboard.WantsText));
    }

    [Fact]
    public void A_caret_blinks_where_the_next_letter_goes_and_only_while_the_line_has_the_focus()
    {
        using var game = Open(out var console);
        Assert.True(game.Shows("|"));

        game.Type("go");
        // Takes a sample each half second, so the caret is on in one and off in the next.
        bool[] blinks = [.. Enumerable.Range(0, 4).Select(_ => Caret("go"))];
        game.Type("t");
        Assert.Equal([true, false, true, false], blinks);
        Assert.True(game.Shows("got|"));

        game.Click(Vector2.One);
        Assert.DoesNotContain(true, Enumerable.Range(0, 4).Select(_ => Caret("got")).ToArray());
        Assert.Equal("got", console.inputField.Text);

        bool Caret(string typed)
        {
            bool shows = game.Shows(typed + "|");
            Assert.True(shows || game.Shows(typed));
            game.Seconds(.5);
            return shows;
        }
    }

    [Fact]
    public void The_hidden_interface_can_be_brought_back_through_its_unseen_button()
    {
        using var game = Open(out var console);

        // The same button hides the interface here and restores it below, when it can no longer be
        // seen.
        game.Tap(console.enableUI);
        game.Escape();
        Assert.False(game.Shows("Shop"));
        game.Tap(game.OpenConsole().enableUI);

        Assert.True(game.Shows("Shop"));
    }

    static Play Open(out CheatPopup console)
    {
        var game = Play.From(profile => profile.AtWave(StartingWave));
        GameMaster.Instance.ActiveCheat();
        console = game.OpenConsole();
        return game;
    }
}

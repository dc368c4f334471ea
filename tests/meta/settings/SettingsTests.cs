/*
 * Works the settings popup as a player would and checks the effect on the saved settings, the
 * device and the screen. Switches have to survive a restart, a kill and a full disk, and links
 * have to reach the browser or, where there is none, a message. The last test uses two of the
 * switches as a morse key, whose taps and pauses bring up the button of the developer console.
 */
using Korvath.Tools;
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class SettingsTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void A_switch_flips_its_own_setting_and_shows_it_after_a_restart_or_a_kill(int index, bool isKilled)
    {
        using var game = Play.From(_ => { });
        bool[] expected = Settings();
        // Only this entry may change, so a switch that turns another setting fails the test.
        expected[index] ^= true;

        game.Tap(Switches(game.OpenSettings())[index]);
        if (isKilled)
            game.KillAndRestart();
        else
            game.Restart();

        Assert.Equal(expected, Settings());
        Assert.Equal(expected, Switches(game.OpenSettings()).Select(button => button.buttonImg!.Sprite == button.toggleOn));

        // Lists the switches in the order in which Settings lists their values, since one index
        // serves both.
        static ToggleButton[] Switches(SettingsView view) => [view.btnMusic, view.btnSfx, view.btnVibrate, view.btnNoti];

        static bool[] Settings()
        {
            var now = SoundHelper.Instance.SoundSettings;
            return [now.IsMusicOn, now.IsSfxOn, now.IsVibrateOn, now.IsNotificationOn];
        }
    }

    [Fact]
    public void A_switch_turned_while_the_disk_is_full_still_turns_and_is_kept_once_there_is_room()
    {
        using var game = Play.From(_ => { }, new Device { ExpectsErrors = true });
        var settings = game.OpenSettings();
        // The write fails from here on, yet the setting has to change in memory; the restart, once
        // there is room, has to find it saved.
        game.Device.Home.IsFailing = true;

        game.Tap(settings.btnVibrate);
        Assert.True(SoundHelper.Instance.SoundSettings.IsVibrateOn);
        Assert.Contains(game.Device.Errors, error => error.Contains(Preferences.FileName));
        game.Device.Home.IsFailing = false;
        game.Restart();

        Assert.True(SoundHelper.Instance.SoundSettings.IsVibrateOn);
    }

    [Fact]
    public void The_links_open_their_pages_and_escape_closes_the_settings()
    {
        using var game = Play.From(_ => { });
        game.OpenSettings();

        foreach (string link in (string[])["RATE US", "PRIVACY", "TERMS"])
            game.Tap(link);
        game.Escape();
        game.Seconds(.5);

        Assert.Equal([$"{BuildSettings.StoreUrl}?id={BuildSettings.AppId}", BuildSettings.PrivacyUrl, BuildSettings.TermsUrl],
            game.Device.OpenedPages.Select(page => page.AbsoluteUri));
        Assert.True(Popups.IsEmpty);
    }

    [Theory]
    [InlineData("RATE US", BuildSettings.StoreUrl + "?id=" + BuildSettings.AppId)]
    [InlineData("PRIVACY", BuildSettings.PrivacyUrl)]
    [InlineData("TERMS", BuildSettings.TermsUrl)]
    public void Without_a_browser_a_link_shows_its_address_and_leaves_the_settings_open(string link, string address)
    {
        using var game = Play.From(_ => { }, new Device { HasBrowser = false });
        game.OpenSettings();

        game.Tap(link);
        game.UntilPopup(PopUpManager.DefaultPopupName);
        Assert.True(game.Shows(Localization.Instance.GetText("UI_NO_BROWSER_VISIT") + "\n" + address));
        game.Tap("OK");
        game.UntilPopup(UINameConstants.PopupSettings);

        Assert.Empty(game.Device.OpenedPages);
        // Only the settings are left: the message has closed without taking them along.
        Assert.Single(Popups.Stack);
    }

    // A blank is the pause between letters, and a slash one long enough to start afresh.
    [Theory]
    [InlineData("--.- ..- -..-", true)]
    [InlineData("--.-..- -..-", false)]
    [InlineData("--.- ..-/-..-", false)]
    [InlineData(". --.- ..- -..-", false)]
    [InlineData("...... --.- ..- -..-", false)]
    [InlineData("....../--.- ..- -..-", true)]
    public void Only_the_whole_pass_in_morse_brings_the_console_and_the_log_never_gives_it_away(string keyed, bool opens)
    {
        using var game = Play.From(_ => { });
        // In morse q is --.-, u is ..- and x is -..-. Without a pause q and u run into one letter,
        // a long pause after them leaves x alone, and an extra letter in front spoils the pass
        // unless a long pause cuts it off.
        GameMaster.Instance.SetCheatPass("qux");
        var settings = game.OpenSettings();

        // The added blank gives the last letter the pause that ends it.
        foreach (char key in keyed + " ")
        {
            if (key is '.' or '-')
                game.Tap(key == '.' ? settings.btnSfx : settings.btnMusic);
            game.Seconds(key switch { ' ' => .5, '/' => 3.1, _ => .1 });
        }

        Assert.Equal((opens, opens), (game.MainView.btnCheat.Active, game.Shows("Cheat is activated")));
        Assert.DoesNotContain(game.Device.LogLines, line => line.Message.Contains("qux") || line.Message.Contains("--.-"));
    }
}

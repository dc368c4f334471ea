/*
 * Builds the settings popup, with four switches, a rating button, three links and the version,
 * around a SettingsView. Build fills the view's fields through out arguments and attaches it after
 * the dialog is made. Closing is handled here, while the other buttons call the view.
 */
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The settings, with a tinkerer among cogs over the ribbon.</summary>
static class SettingsScreen
{
    const int Tinkerer = 8;

    public static void Register() => Contents.AddPopup(UINameConstants.PopupSettings, Build);

    static Node Build()
    {
        var settings = new SettingsView();
        // The close handler is made before the popup exists, so it captures this variable and
        // reads it on the click, after Its has filled it. Passing popup.Hide itself would fail on
        // the null.
        Popup popup = null!;
        var workshop = Kit.Crest(470,
            Cog(270, 24).At(-250, 130),
            Cog(220, -30).At(250, 120),
            Kit.Group(HeroPortraits.Showcase(Tinkerer)).Scaled(.85f).At(0, 250));
        // The column is 546 high for four switches of 126 with three gaps of 14; a fifth would
        // need 686.
        return Kit.Popup(Kit.Dialog(workshop, Kit.Ribbon("SETTINGS", Tone.Blue), () => popup.Hide(),
                Kit.Column(14,
                    Switches.Row(Icons.Music, "Music", settings.OnClick_ButtonMusic, out settings.btnMusic),
                    Switches.Row(Icons.Sound, "Sound", settings.OnClick_ButtonSfx, out settings.btnSfx),
                    Switches.Row(Icons.Vibration, "Vibration", settings.OnClick_ButtonVibrate, out settings.btnVibrate),
                    Switches.Row(Icons.Bell, "Notifications", settings.OnClick_ButtonNoti, out settings.btnNoti))
                    .Sized(Kit.BodyWidth, 546),
                Kit.Button(Tone.Green, Kit.MainWidth, Kit.MainHeight, settings.OnClick_ButtonRate,
                    Kit.Icon(Icons.Star, 92).At(-150, 2), Kit.Text("RATE US", Lettering.On(Tone.Green, 62), 300).At(54, 0)),
                Links(settings),
                Kit.Text(Lettering.Plain(30), 600, 30, out settings.version)))
            .With(settings).Its(out popup);
    }

    static Node Links(SettingsView settings) => Kit.Row(Kit.Gap,
        Link("PRIVACY", settings.OnClick_PrivacyButton),
        Link("TERMS", settings.OnClick_TemrsButton),
        Link("RESTORE", settings.OnClick_RestoreButton).As(out settings.btnRestore)).Sized(Kit.BodyWidth, 88);

    static Node Link(string text, Action onClick) => Kit.TextButton(text, Tone.Blue, 240, 88, onClick);

    /// <summary>
    /// The sign gives the direction. The two cogs turn opposite ways at rates that nearly match at
    /// the rim: 270 times 24 is 6480, and 220 times 30 is 6600.
    /// </summary>
    static Node Cog(float size, float degreesPerSecond) =>
        Kit.Icon(Icons.Gear, size).With(new AutoRotary { vector = new(0, 0, degreesPerSecond) });
}

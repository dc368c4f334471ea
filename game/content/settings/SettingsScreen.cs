using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The settings, with a tinkerer among cogs over the ribbon.</summary>
static class SettingsScreen
{
    const float PanelHeight = 1120, PanelY = -200, RibbonY = PanelY + PanelHeight / 2;
    const int Tinkerer = 8;

    public static void Register() => Contents.AddPopup(UINameConstants.PopupSettings, Build);

    static Node Build()
    {
        var settings = new SettingsView();
        Popup popup = null!;
        return Kit.Popup(
            Kit.Sunburst(1400).At(0, RibbonY + 190),
            Cog(270, 24).At(-250, RibbonY + 130),
            Cog(220, -30).At(250, RibbonY + 120),
            Kit.Group(HeroPortraits.Showcase(Tinkerer)).Scaled(.85f).At(0, RibbonY + 260),
            Kit.Panel(Kit.Ribbon(Tone.Blue, out _, "SETTINGS"), PanelHeight, () => popup.Hide(),
                Kit.Column(14,
                    Switches.Row(Icons.Music, "Music", settings.OnClick_ButtonMusic, out settings.btnMusic),
                    Switches.Row(Icons.Sound, "Sound", settings.OnClick_ButtonSfx, out settings.btnSfx),
                    Switches.Row(Icons.Vibration, "Vibration", settings.OnClick_ButtonVibrate, out settings.btnVibrate),
                    Switches.Row(Icons.Bell, "Notifications", settings.OnClick_ButtonNoti, out settings.btnNoti)).At(0, 128),
                Links(settings).At(0, -302),
                Kit.Text(Lettering.Plain(32), 600, 46, out settings.version).At(0, -474)).At(0, PanelY))
            .With(settings).Its(out popup);
    }

    static Node Links(SettingsView settings) => Kit.Column(24,
        Kit.Button(Tone.Green, 460, 120, settings.OnClick_ButtonRate,
            Kit.Icon(Icons.Star, 84).At(-150, 2), Kit.Text("RATE US", Lettering.On(Tone.Green, 54), 290).At(44, 0)),
        Kit.Row(24,
            Kit.TextButton("PRIVACY", Tone.Blue, 246, 88, settings.OnClick_PrivacyButton),
            Kit.TextButton("TERMS", Tone.Blue, 246, 88, settings.OnClick_TemrsButton),
            Kit.TextButton("RESTORE", Tone.Blue, 246, 88, settings.OnClick_RestoreButton).As(out settings.btnRestore)));

    static Node Cog(float size, float degreesPerSecond) =>
        Kit.Icon(Icons.Gear, size).With(new AutoRotary { vector = new(0, 0, degreesPerSecond) });
}

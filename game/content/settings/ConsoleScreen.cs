using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The developer's console.</summary>
static class ConsoleScreen
{
    const float PanelHeight = 760, PanelY = -80, RibbonY = PanelY + PanelHeight / 2;

    public static void Register() => Contents.AddPopup(UINameConstants.Cheat, Build);

    static Node Build()
    {
        var console = new CheatPopup();
        return Kit.Popup(
            Kit.Sunburst(1200).At(0, RibbonY + 200),
            Kit.Icon(Icons.Console, 340).At(0, RibbonY + 240).Bobbing(),
            Kit.Panel(Kit.Ribbon(Tone.Violet, out _, "CONSOLE"), PanelHeight, console.Hide,
                Switches.Row(Icons.Camera, "Show UI", FlipUI, out console.enableUI).At(0, 170),
                CommandLine(console).At(0, 10),
                Kit.Text(Lettering.Plain(40) with { Color = Tone.Red.Bottom }, 760, 56, out console.error).At(0, -102).Hidden(),
                Kit.TextButton("RUN", Tone.Green, 380, 128, console.OnSubmitButtonPressed).Its(out console.submitBtn).At(0, -226))
                .At(0, PanelY)).With(console).Its(out console.self);

        void FlipUI() => console.ToggleUI(!GameMaster.Instance.IsUIEnable);
    }

    static Node CommandLine(CheatPopup console)
    {
        var style = Lettering.Plain(52) with { Color = Palette.White, Align = TextAlign.Left };
        var hint = Kit.Text("goto <wave>", style with { Color = Palette.Lilac }, 660).At(6, 0);
        var typed = Kit.Text(style, 700, 74, out var line);
        var field = console.inputField = new TextField(line) { Hint = hint, MaxLength = 20 };
        field.Changed += console.OnTextFieldEnd;
        field.EditEnded += console.OnTextFieldEnd;
        field.Submitted += _ => console.OnSubmitButtonPressed();
        return Kit.Picture(Faces.Plaque, 780, 124).With(field).Holding(hint, typed);
    }
}

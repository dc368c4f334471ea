/*
 * Builds the developer's console, a switch for the UI and a command line with a RUN button, around
 * a CheatPopup that handles what is pressed and typed.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The developer's console.</summary>
static class ConsoleScreen
{
    public static void Register() => Contents.AddPopup(UINameConstants.Cheat, Build);

    static Node Build()
    {
        var console = new CheatPopup();
        return Kit.Popup(Kit.Dialog(Kit.Crest(400, Kit.Emblem(Icons.Console, 400, out _)), Kit.Ribbon("CONSOLE", Tone.Violet),
                console.Hide,
                Switches.Row(Icons.Camera, "Show UI", FlipUI, out console.enableUI),
                CommandLine(console),
                Kit.Text(Lettering.Plain(36) with { Color = Tone.Red.Lip }, Kit.BodyWidth, 40, out console.error).Hidden(),
                Kit.TextButton("RUN", Tone.Green, Kit.HalfWidth, Kit.MainHeight, console.OnSubmitButtonPressed)
                    .Its(out console.submitBtn)))
            .With(console).Its(out console.self);

        // Asks for the opposite of what the master says at the moment of the click, so no state is
        // kept here that could fall out of step.
        void FlipUI() => console.ToggleUI(!GameMaster.Instance.IsUIEnable);
    }

    static Node CommandLine(CheatPopup console)
    {
        var style = Lettering.Plain(52) with { Color = Palette.White, Align = TextAlign.Left };
        var hint = Kit.Text("goto <wave>", style with { Color = Palette.Lilac }, 660).At(6, 0);
        var typed = Kit.Text(style, 700, 74, out var line);
        // The field writes into the label made just above. Of the 20 characters, goto and its
        // space take 5, which leaves 15 for the wave.
        var field = console.inputField = new TextField(line) { Hint = hint, MaxLength = 20 };
        field.Changed += console.OnTextFieldEnd;
        field.EditEnded += console.OnTextFieldEnd;
        // Submitting from the field does what RUN does; the event's argument is dropped because
        // the handler takes none.
        field.Submitted += _ => console.OnSubmitButtonPressed();
        return Kit.Picture(Faces.Plaque, Kit.BodyWidth, 124).With(field).Holding(hint, typed);
    }
}

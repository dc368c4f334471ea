/*
 * Gives a developer a switch for the game's UI and a text field that takes one command, goto with
 * a wave number. Submitting passes the text to HandleCommand, which stores the wave in the
 * profile, restarts the game it was given through SetGame and closes the popup. Another command
 * shows an error and empties the field for a new try.
 */
using System.Globalization;

namespace Korvath;

/// <summary>The developer's console: it hides the UI for a clean picture, and jumps to any wave.</summary>
public sealed class CheatPopup : Component
{
    public ToggleButton enableUI = null!;
    public TextField inputField = null!;
    public Label error = null!;
    public Button submitBtn = null!;
    public Popup self = null!;

    Game? game;

    public Base.Level? level { get; private set; }

    public void SetGame(Game? game) => this.game = game;

    public void SetLevel(Base.Level? level) => this.level = level;

    public void ToggleUI(bool enable)
    {
        GameMaster.Instance.ToggleUI(enable);
        enableUI.OnToggle(enable);
    }

    public void OnTextFieldEnd(string text)
    {
        submitBtn.IsInteractable = text != "";
        error.Node.Active = false;
    }

    public void OnSubmitButtonPressed()
    {
        if (inputField.Text != "")
            HandleCommand(inputField.Text);
    }

    public void HandleCommand(string command)
    {
        string[] words = command.Split(' ');
        if (words[0] != "goto")
        {
            ShowError("Invalid command");
            Reset();
        }
        else if (int.TryParse(words.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out int wave))
        {
            // Waves are typed from one but stored from zero: goto 5 stores 4, while goto 0 and
            // goto -3 both store 0. No upper limit is applied here.
            GameMaster.Instance.GetUserProfile().CurrentWave = Math.Max(wave, 1) - 1;
            // With no game set, the stored wave is still changed and the popup still closes.
            game?.RestartLevel();
            Hide();
        }
    }

    public void ShowError(string text) => (error.Text, error.Node.Active) = (text, true);

    public void Reset()
    {
        (inputField.Text, submitBtn.IsInteractable) = ("", false);
        inputField.Focus();
    }

    public void Hide() => self.Hide();

    protected override void WhenActivated()
    {
        // The UI may have been switched since the popup was last open, so the toggle is set from
        // the real state each time.
        enableUI.OnToggle(GameMaster.Instance.IsUIEnable);
        Reset();
    }
}

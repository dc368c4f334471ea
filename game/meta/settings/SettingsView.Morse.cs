using Tavrel.GameFramework;

namespace Korvath;

// The music and sound switches double as a Morse key, on which a developer spells the pass.
public sealed partial class SettingsView
{
    /// <summary>The pauses that end a letter, and that start the word afresh.</summary>
    public const float SIGNAL_TIMER = .45f, RESET_TIMER = 3;

    MorseTranslator? translator;
    string morseSignal = "", resultWord = "";
    float ticker = RESET_TIMER;

    protected override void EveryFrame(float dt)
    {
        if (translator is null || GameMaster.Instance.IsCheatActive || ticker >= RESET_TIMER)
            return;
        ticker += dt;
        if (ticker >= SIGNAL_TIMER && morseSignal != "")
        {
            EndLetter(translator.TranslateMorse(morseSignal));
        }
        else if (ticker >= RESET_TIMER)
        {
            resultWord = "";
            Log.Info("[Cheat]====Reset cheat");
        }
    }

    void AddSignal(char signal) => (morseSignal, ticker) = (morseSignal + signal, 0);

    void EndLetter(char letter)
    {
        (resultWord, morseSignal) = (resultWord + letter, "");
        // Logs get passed around, and what is keyed here is the pass.
        Log.Info("[Cheat]====ResultWord: *** -> ***");
        if (!GameMaster.Instance.IsCheatPass(resultWord))
            return;
        GameMaster.Instance.ActiveCheat();
        version.Text = "Cheat is activated";
        SoundHelper.Instance.TriggerHaptic(HapticType.Success);
    }
}

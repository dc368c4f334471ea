/// <summary>Knows the 26 letters, in lower case.</summary>
public sealed class MorseTranslator
{
    public const char DOT = '.', DASH = '-', EMPTY = '\0';

    const string Alphabet =
        ".- -... -.-. -.. . ..-. --. .... .. .--- -.- .-.. -- -. --- .--. --.- .-. ... - ..- ...- .-- -..- -.-- --..";

    /// <summary>
    /// The place in the alphabet makes the letter: ".-" at 0 is 'a', "-..." at 1 is 'b'. The
    /// signals must therefore stay in order.
    /// </summary>
    readonly Dictionary<string, char> dictionary =
        Alphabet.Split(' ').Index().ToDictionary(signal => signal.Item, signal => (char)('a' + signal.Index));

    /// <summary>
    /// An unknown signal gives EMPTY, which IsEmpty recognises.
    /// </summary>
    public char TranslateMorse(string word) => dictionary.GetValueOrDefault(word, EMPTY);

    public bool IsEmpty(char c) => c == EMPTY;
}

using System.Globalization;

namespace Korvath;

/// <summary>An argument that may have a second part after a bar, such as "board|4" or "hero|min".</summary>
readonly record struct ScriptWord(string Head, string? Tail)
{
    public const string Board = "board", Hero = "hero", TrashCan = "trashCan";

    public bool HasBar => Tail is not null;

    public int Number => ToNumber(Tail);

    public static ScriptWord Parse(string word) =>
        word.Split('|') is [var head, var tail, ..] ? new ScriptWord(head, tail) : new ScriptWord(word, null);

    /// <summary>Missing or unreadable, it is 0.</summary>
    public static int ToNumber(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;
}

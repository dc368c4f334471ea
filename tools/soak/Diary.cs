using System.Security.Cryptography;
using System.Text;

namespace Korvath.Tools;

/// <summary>The story of one soak run: its last lines in full, a count of each kind of event, and a hash of everything.</summary>
sealed class Diary : IDisposable
{
    const int LinesKept = 30;

    readonly Queue<(double Seconds, string Text)> lines = [];
    readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    /// <summary>Frame time over all the game's starts. Time in the background does not count.</summary>
    public double Seconds { get; set; }

    public Dictionary<string, int> Tally { get; } = [];

    public string Fingerprint => Convert.ToHexStringLower(hash.GetCurrentHash()[..6]);

    public string LastLines => string.Concat(lines.Select(line => $"\n  {line.Seconds,9:F2} s  {line.Text}"));

    public void Note(string kind, object? detail = null)
    {
        Tally[kind] = Tally.GetValueOrDefault(kind) + 1;
        lines.Enqueue((Seconds, $"{kind} {detail}"));
        if (lines.Count > LinesKept)
            lines.Dequeue();
        Absorb($"{kind} {detail}");
    }

    /// <summary>For the fingerprint only.</summary>
    public void Absorb(string text) => hash.AppendData(Encoding.UTF8.GetBytes($"{Seconds} {text}"));

    public void Dispose() => hash.Dispose();
}

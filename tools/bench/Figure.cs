namespace Korvath.Tools;

/// <summary>One measurement. Without a bound it is only there to explain the others.</summary>
public sealed record Figure(string What, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    // Put this way round, a value that is not a number misses too.
    public bool IsMiss => (AtMost is { } most && !(Value <= most)) || (AtLeast is { } least && !(Value >= least));

    public override string ToString() => $"{What,-62} {Value,8:0.00} {Unit,-8} " + (
        AtMost is { } most ? $"{Verdict}at most {most:0.##}" : AtLeast is { } least ? $"{Verdict}at least {least:0.##}" : "");

    string Verdict => IsMiss ? "MISS  " : "ok    ";
}

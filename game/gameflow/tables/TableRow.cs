using System.Globalization;

/// <summary>One line of a table. A number that does not parse is 0; a cell that is missing spoils the table.</summary>
public readonly struct TableRow(int lineNumber, string line)
{
    readonly string[] cells = line.Split(',', StringSplitOptions.TrimEntries);

    /// <exception cref="FormatException">The line is too short.</exception>
    public string Text(int column) =>
        column < cells.Length ? cells[column] : throw new FormatException($"Line {lineNumber} has no cell {column + 1}.");

    public int Int(int column) => int.TryParse(Text(column), CultureInfo.InvariantCulture, out int number) ? number : 0;

    public float Float(int column) =>
        float.TryParse(Text(column), CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : 0;
}

namespace Korvath.Data.Tables;

/// <summary>The hero levels. The rows must come in ascending order of id, each id once.</summary>
public sealed class CharacterDataTable(CharacterData[] rows)
{
    /// <summary>The table's name in the header of db.dat.</summary>
    public const string Name = "CharacterData";

    public IReadOnlyList<CharacterData> Rows => rows;

    /// <exception cref="KeyNotFoundException">No hero has this id.</exception>
    public CharacterData FindById(int key)
    {
        int index = rows.AsSpan().BinarySearch(new Id(key));
        return index >= 0
            ? rows[index]
            : throw new KeyNotFoundException($"DataType: {typeof(CharacterData).FullName}, Key: {key}");
    }

    readonly struct Id(int key) : IComparable<CharacterData>
    {
        public int CompareTo(CharacterData? row) => key.CompareTo(row!.Id);
    }
}

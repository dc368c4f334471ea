using Korvath.Data.Tables;

namespace Korvath.Data;

/// <summary>Edits a copy of the hero table; the database that it came from never changes.</summary>
public sealed class ImmutableBuilder(MemoryDatabase original)
{
    CharacterDataTable table = original.CharacterDataTable;

    public void ReplaceAll(IEnumerable<CharacterData> rows) => table = new([.. rows.OrderBy(row => row.Id)]);

    public void RemoveCharacterData(IEnumerable<int> ids) => ReplaceAll(table.Rows.ExceptBy(ids, row => row.Id));

    /// <summary>Adds the rows, each in place of an older one with its id.</summary>
    public void Diff(IEnumerable<CharacterData> rows) => ReplaceAll(rows.UnionBy(table.Rows, row => row.Id));

    public MemoryDatabase Build() => new(table);
}

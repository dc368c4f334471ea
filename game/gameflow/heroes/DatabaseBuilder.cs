/*
 * Append serializes rows into one shared buffer and notes the range they fill; Build puts the
 * header map before that buffer, so offsets count from the header's end.
 */
using System.Buffers;
using Korvath.Data.Tables;
using MessagePack;

namespace Korvath.Data;

/// <summary>Writes the bytes of db.dat.</summary>
public sealed class DatabaseBuilder
{
    readonly Dictionary<string, (int Offset, int Length)> ranges = [];
    readonly ArrayBufferWriter<byte> tables = new();

    public DatabaseBuilder Append(IEnumerable<CharacterData>? rows)
    {
        if (rows is null)
            return this;
        if (ranges.ContainsKey(CharacterDataTable.Name))
        {
            throw new InvalidOperationException(
                $"TableName is already appended in builder. TableName: {CharacterDataTable.Name} Type:{typeof(CharacterData)}");
        }

        int offset = tables.WrittenCount;
        // FindById searches by bisection, so rows must be stored in ascending id. Sorting keeps
        // duplicates.
        MessagePackSerializer.Serialize(tables, rows.OrderBy(row => row.Id).ToArray(), Initializer.TableOptions());
        ranges[CharacterDataTable.Name] = (offset, tables.WrittenCount - offset);
        return this;
    }

    public byte[] Build() => [.. DatabaseHeader.Write(ranges), .. tables.WrittenSpan];
}

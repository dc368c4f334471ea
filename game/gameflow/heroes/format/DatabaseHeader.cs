/*
 * Write builds the map that DatabaseBuilder puts before the tables, and Find uses it to cut one
 * table out of the file. Both sides must agree that offsets count from the first byte after the
 * map.
 */
using System.Buffers;
using MessagePack;

namespace Korvath.Data;

/// <summary>The map at the start of db.dat, from each table's name to its [offset, length] in the bytes after the map.</summary>
static class DatabaseHeader
{
    public static ReadOnlySpan<byte> Write(Dictionary<string, (int Offset, int Length)> ranges)
    {
        var bytes = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(bytes);
        writer.WriteMapHeader(ranges.Count);
        foreach (var (name, range) in ranges)
        {
            writer.Write(name);
            writer.WriteArrayHeader(2);
            writer.WriteInt32(range.Offset);
            writer.WriteInt32(range.Length);
        }
        // Hands the writer's pending bytes to the buffer; without it WrittenSpan would miss them.
        writer.Flush();
        return bytes.WrittenSpan;
    }

    /// <summary>The bytes of the named table, or null when the file has no such table.</summary>
    public static ReadOnlyMemory<byte>? Find(ReadOnlyMemory<byte> file, string table)
    {
        try
        {
            var reader = new MessagePackReader(file);
            (int Offset, int Length)? found = null;
            // The walk goes on after a match, because only the end of the map tells where the
            // tables begin.
            for (int left = reader.ReadMapHeader(); left > 0; left--)
            {
                string? name = reader.ReadString();
                var range = ReadRange(ref reader);
                if (name == table)
                    found = range;
            }
            if (found is not var (offset, length))
                return null;
            // With CharacterData alone the map takes 26 bytes, so offset 0 and length 100 give
            // bytes 26 to 125.
            return file[(int)reader.Consumed..].Slice(offset, length);
        }
        catch (Exception fault) when (fault is EndOfStreamException or OverflowException or ArgumentOutOfRangeException)
        {
            // Truncated data and ranges outside the file become the one exception type that
            // GameMaster catches when it loads the database.
            throw new MessagePackSerializationException("The header does not fit the file.", fault);
        }
    }

    static (int Offset, int Length) ReadRange(ref MessagePackReader reader)
    {
        if (reader.TryReadNil())
            throw new MessagePackSerializationException("Data is Nil, ValueTuple can not be null.");
        if (reader.ReadArrayHeader() != 2)
            throw new MessagePackSerializationException("Invalid ValueTuple count");
        return (reader.ReadInt32(), reader.ReadInt32());
    }
}

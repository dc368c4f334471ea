/*
 * Turns the bytes of db.dat into a hero table in memory: ReadRows gets the table's byte range from
 * DatabaseHeader, deserializes it and passes the array to the table. The two builders start from
 * the loaded rows, one to write bytes again, the other to make a changed copy.
 */
using Korvath.Data.Tables;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Korvath.Data;

/// <summary>The read-only master data of db.dat: a header of named byte ranges, then the tables that they hold.</summary>
public sealed class MemoryDatabase(CharacterDataTable characterDataTable)
{
    /// <exception cref="MessagePackSerializationException">The bytes are damaged.</exception>
    public MemoryDatabase(byte[] databaseBinary, bool internString = true, IFormatterResolver? formatterResolver = null)
        : this(new CharacterDataTable(ReadRows(databaseBinary, internString, formatterResolver)))
    {
    }

    public CharacterDataTable CharacterDataTable { get; } = characterDataTable;

    public DatabaseBuilder ToDatabaseBuilder() => new DatabaseBuilder().Append(CharacterDataTable.Rows);

    public ImmutableBuilder ToImmutableBuilder() => new(this);

    static CharacterData[] ReadRows(byte[] file, bool internString, IFormatterResolver? resolver)
    {
        var options = Initializer.TableOptions();
        resolver ??= options.Resolver;
        // The first resolver entry wins, so strings go through interning and equal NameID texts
        // share one instance.
        if (internString)
            resolver = CompositeResolver.Create([new StringInterningFormatter()], [resolver]);

        if (DatabaseHeader.Find(file, CharacterDataTable.Name) is not { } table)
            return [];
        var rows = MessagePackSerializer.Deserialize<CharacterData[]?>(table, options.WithResolver(resolver)) ?? [];
        // A nil row would break the id comparison in FindById.
        return rows.Any(row => row is null) ? throw new MessagePackSerializationException("A hero's row is nil.") : rows;
    }
}

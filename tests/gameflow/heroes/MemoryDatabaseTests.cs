/*
 * Checks the reading and writing of the hero table file: a header that gives each table's offset
 * and length, followed by the packed tables. Files are made in two ways, by DatabaseBuilder and by
 * hand through AsMap, Pack, Header and FileOf, so that the reader is not tested against its own
 * writer alone. Broken and randomly damaged files must fail with MessagePackSerializationException
 * and nothing else. The last test derives a new database from an old one.
 */
using CsCheck;
using Korvath.Data;
using MessagePack;

namespace Korvath.Tests;

public class MemoryDatabaseTests
{
    /// <summary>
    /// Names repeat after eight heroes, exponents rise by 3 with the id, and the skill types run
    /// from -1 to 2.
    /// </summary>
    static readonly CharacterData[] Heroes = [.. Enumerable.Range(0, 64).Select(id => new CharacterData
    {
        Id = id, NameID = $"H{id % 8}", Speed = 0.5f, Atk = new(1.5f, id * 3), Golds = new(2, 300), Gems = 3,
        RewardGolds = new(0), RewardGems = 4, SkillType = (SkillType)(id % 4 - 1), SkillRate = 5,
    })];

    [Theory]
    [InlineData(MessagePackCompression.None)]
    [InlineData(MessagePackCompression.Lz4Block)]
    [InlineData(MessagePackCompression.Lz4BlockArray)]
    public void A_table_from_another_writer_reads_alike_in_every_form(MessagePackCompression form)
    {
        var table = new MemoryDatabase(FileOf(Heroes.Select(AsMap).ToArray(), form)).CharacterDataTable;

        Assert.Equal(Heroes, Heroes.Select(hero => table.FindById(hero.Id)));
        // Heroes 0 and 8 are both called H0 and must share one string object, not just equal text.
        Assert.Same(table.FindById(0).NameID, table.FindById(8).NameID);
        Assert.Equal("DataType: Korvath.Data.CharacterData, Key: 64",
            Assert.Throws<KeyNotFoundException>(() => table.FindById(64)).Message);
    }

    [Fact]
    public void The_builder_writes_a_fixed_width_header_and_one_sorted_block()
    {
        // Given in reverse, so the sorted result has to come from the builder.
        byte[] file = new DatabaseBuilder().Append(Heroes.Reverse()).Build();

        byte[] header = [0x81, 0xad, .. "CharacterData"u8, 0x92, 0xd2, 0, 0, 0, 0, 0xd2];
        Assert.Equal(header, file[..header.Length]);
        // Skips the compared header and the four bytes after it, which depend on the size of the
        // table.
        byte[] table = file[(header.Length + 4)..];
        Assert.Equal(99, new MessagePackReader(table).ReadExtensionFormatHeader().TypeCode);
        // Compared as JSON because one side is compressed and the other is not.
        Assert.Equal(AsJson(Pack(Heroes.Select(AsMap).ToArray())), AsJson(table));
    }

    [Fact]
    public void A_row_may_lack_keys_add_keys_and_write_its_numbers_loosely()
    {
        // Atk shows the loose forms: 2500 with exponent 3 is normalised to 2.5 with exponent 6,
        // and a fourth element is ignored. The row has no Id, so it is found under 0.
        var row = new Dictionary<string, object?>
        {
            ["Note"] = new[] { "ignored" },
            ["Speed"] = 2,
            ["Atk"] = new object[] { 2500.0, 3, false, "ignored" },
            ["Golds"] = new[] { 0, 0 },
            ["RewardGolds"] = new object[] { 0, 0, false },
        };

        Assert.Equal(
            new CharacterData { Speed = 2, Atk = new(2.5f, 6), Golds = new(0), SkillType = SkillType.SLOW },
            new MemoryDatabase(FileOf(new[] { row })).CharacterDataTable.FindById(0));
    }

    [Fact]
    public void A_malformed_file_is_refused()
    {
        // A block of nine bytes that claims a huge size; it must be refused before memory of that
        // size is set aside, which the allocation limit below checks.
        byte[] hugeBlock = [0xc7, 6, 99, 0xd2, 0x7f, 0, 0, 0, 0];
        // In order: no bytes, no range, half a range, a range past the end, a negative offset, the
        // huge block, a null row and a null number.
        byte[][] files =
        [
            [], Header(null), Header([0]), Header([0, 9]), Header([-1, 0]), [.. Header([0, hugeBlock.Length]), .. hugeBlock],
            FileOf(new object?[] { null }), FileOf(new[] { new Dictionary<string, object?> { ["Atk"] = null } }),
        ];

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.All(files, file => Assert.Throws<MessagePackSerializationException>(() => new MemoryDatabase(file)));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000_000);
    }

    /// <summary>
    /// The sample is true when the damaged file still reads or fails with the expected exception;
    /// another exception type makes it false and fails the test.
    /// </summary>
    [Fact]
    public void Random_damage_fails_in_the_one_way_that_the_game_expects() =>
        Damage.Of(new DatabaseBuilder().Append(Heroes).Build()).Sample(
            file => Record.Exception(() => new MemoryDatabase(file)) is null or MessagePackSerializationException, iter: 3000);

    [Fact]
    public void A_derived_database_is_sorted_and_leaves_the_old_one_alone()
    {
        // Holds ids 1, 2 and 3. The diff replaces 3 and adds 0, and the removal takes out 2, which
        // leaves 0, 1 and the stronger 3.
        var old = new MemoryDatabase(new DatabaseBuilder().Append(Heroes[1..4]).Build());
        var stronger = Heroes[3] with { SkillRate = 99 };

        var builder = old.ToImmutableBuilder();
        builder.Diff([stronger, Heroes[0]]);
        builder.RemoveCharacterData([2]);

        Assert.Equal([Heroes[0], Heroes[1], stronger], builder.Build().CharacterDataTable.Rows);
        Assert.Equal(Heroes[1..4], old.CharacterDataTable.Rows);
    }

    /// <summary>
    /// Turns big numbers into plain arrays and skills into integers, so the rows can be packed
    /// without the game's own formatters.
    /// </summary>
    static Dictionary<string, object> AsMap(CharacterData hero) => typeof(CharacterData).GetProperties().ToDictionary(
        property => property.Name,
        property => property.GetValue(hero) switch
        {
            BigNumber number => new object[] { number.value, number.exp, number.isNegative },
            SkillType skill => (int)skill,
            var plain => plain!,
        });

    static byte[] Pack<T>(T value, MessagePackCompression form = MessagePackCompression.None) =>
        MessagePackSerializer.Serialize(value, MessagePackSerializerOptions.Standard.WithCompression(form));

    static string AsJson(byte[] packed) => MessagePackSerializer.ConvertToJson(packed, Initializer.TableOptions());

    static byte[] Header(int[]? range) => Pack(new Dictionary<string, int[]?> { ["Other"] = [0, 1], ["CharacterData"] = range });

    /// <summary>
    /// The single byte before the table belongs to "Other" at offset 0, so the heroes begin at
    /// offset 1 and the reader must honour the offset.
    /// </summary>
    static byte[] FileOf<T>(T rows, MessagePackCompression form = MessagePackCompression.None)
    {
        byte[] table = Pack(rows, form);
        return [.. Header([1, table.Length]), 0xc0, .. table];
    }
}

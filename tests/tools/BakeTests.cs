/*
 * Holds the committed database to the hero table that it is baked from. One test bakes the
 * repository's table in memory and compares every byte with data/db.dat; the other spoils one row
 * at a time and checks the complaint.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public class BakeTests
{
    static readonly DiskFolder Files = new(Repository.Root);

    [Fact]
    public void The_shipped_database_is_baked_from_the_hero_table() => Assert.True(
        HeroTable.Bake(Files.ReadText(HeroTable.Path)).SequenceEqual(Files.Read("data/db.dat")),
        "data/db.dat is out of date: run the tools' bake command.");

    [Theory]
    [InlineData("\n1,H2,", "\n1,H2,fast", "line 4")]
    [InlineData("\n1,H2,", "\n1,H2,extra,", "line 4")]
    [InlineData("\n1,H2,", "\n0,H2,", "already a hero 0")]
    [InlineData("\n1,H2,", "\n64,H2,", "no hero 1")]
    public void A_slip_in_the_hero_table_is_pointed_out(string sound, string slip, string complaint)
    {
        string table = Files.ReadText(HeroTable.Path).Replace(sound, slip);

        Assert.Contains(complaint, Assert.Throws<FormatException>(() => HeroTable.Bake(table)).Message);
    }
}

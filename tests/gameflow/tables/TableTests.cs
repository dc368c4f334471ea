/*
 * Checks how comma-separated text becomes table rows, and what happens to cells, lines and names
 * that do not fit. Two of the tests hand text straight to a collection, while the last ships a
 * table on the device and starts the game, so that the row is looked up through SkillEffectSystem.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public class TableTests
{
    const string Headings = "names\nmeanings\n";

    [Fact]
    public void Cells_are_trimmed_and_read_by_column_and_a_bad_number_is_zero()
    {
        var packs = new Shop_ConfigCollection();

        // The empty line is skipped, the fifth cell is dropped, and both 12a and NaN read as 0.
        packs.SetDataFromText(Headings + " 1 , 12a ,0.99, BEST ,ignored\r\n\r\n2,40,NaN,\n");

        Assert.Equal([(1, 0, 0.99f, "BEST"), (2, 40, 0f, "")], packs.Select(pack => (pack.ID, pack.Gems, pack.Price, pack.Note)));
        Assert.Equal([null, null], new[] { packs[-1], packs[2] });
    }

    /// <summary>
    /// Headings alone change nothing and log nothing. One short line, even one of spaces only,
    /// refuses the whole text with a single error, good rows included.
    /// </summary>
    [Theory]
    [InlineData("names\nmeanings", 0)]
    [InlineData(Headings + "5,G|1\n5", 1)]
    [InlineData(Headings + "5,G|1\n  \n5,G|1", 1)]
    public void A_text_that_is_too_short_or_has_a_short_line_leaves_the_old_rows(string text, int errors)
    {
        using var play = Play.Nothing(new Device { ExpectsErrors = true });
        var stages = new Stage_ConfigCollection();
        stages.SetDataFromText(Headings + "5,old");

        stages.SetDataFromText(text);

        Assert.Equal("old", Assert.Single(stages).Rewards);
        Assert.Equal(errors, play.Device.Errors.Count());
    }

    [Fact]
    public void A_skill_takes_the_first_row_with_exactly_its_name()
    {
        var device = new Device();
        // The lower-case slow does not match SLOW, which therefore reads 0, and the first STUN row
        // wins with 2.
        device.Shipped.WriteText("resources/tables/SkillEffect.csv", Headings + "1,slow,1,1,\n2,STUN,0,2,\n3,STUN,0,3,");
        using var game = Play.Start(device);

        Assert.Equal(0, SkillEffectSystem.Instance.GetDataBySkillType(Data.SkillType.SLOW).Time);
        Assert.Equal(2, SkillEffectSystem.Instance.GetDataBySkillType(Data.SkillType.STUN).Time);
    }
}

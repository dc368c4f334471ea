/*
 * Checks canvas layout and rich text against values worked out by hand. The layout tests build
 * nodes on a Workbench, change something and run one frame before they read sizes, offsets and
 * scale. The rich text test uses no Workbench and only walks the pieces.
 */
namespace Korvath.Tests.Engine;

public class LayoutTests
{
    /// <summary>
    /// Match 0 keeps the canvas 540 wide, so 1080 pixels mean a scale of 2 and 2400 pixels are 1200
    /// units. Match 1 keeps it 960 tall, so the scale is .5 and 1600 pixels are 3200 units.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0, 540, 1200)]
    [InlineData(1600, 480, 1, 3200, 960)]
    public void A_bar_keeps_to_the_top_edge_when_the_window_changes(int width, int height, int match, int wide, int tall)
    {
        using var bench = new Workbench();
        var bar = new Node().Anchored(Anchors.Top).At(0, -30).Stretched(tall: false).Sized(-40, 60);
        var canvas = bench.AddCanvas().Holding(new Node().Stretched().Holding(bar));

        canvas.Get<Canvas>()!.Match = match;
        Screen.Current.Size = new Vector2(width, height);
        bench.Frame();

        Assert.Equal((new Vector2(wide - 40, 60), new Vector2(0, tall / 2 - 30)), (bar.Size, bar.Position.XY));
        Assert.Equal(new Vector2(width / 2, height), Canvas.ToScreen(bar.Position.XY + new Vector2(0, 30)));
    }

    [Fact]
    public void A_grid_centres_its_rows_closes_gaps_and_shrinks_to_fit()
    {
        using var bench = new Workbench();
        Node[] cells = [.. Enumerable.Range(0, 4).Select(_ => new Node().Sized(90, 40))];
        var grid = bench.Add(new Node("", new Grid(2, new Vector2(20, 10)) { ShrinksToFit = true }).Sized(100, 500));
        grid.Holding(cells);

        cells[1].Active = false;
        bench.Frame();

        // Columns are 90 + 20 apart, hence 55 to each side, and rows 40 + 10, hence 25. The
        // inactive cell leaves no hole, and the last row's single cell is centred at 0.
        Assert.Equal([new(-55, 25), new(55, 25), new(0, -25)], cells.Where(cell => cell.Active).Select(cell => cell.Offset));
        // Two columns need 90 + 20 + 90 = 200 units, twice the grid's width.
        Assert.Equal(.5f, grid.LocalScale.X);
    }

    [Theory]
    [InlineData("<sprite=0>5 <sprite=12/>", "[0]5 [12]")]
    [InlineData("a<color=#FF0000>bc</color>d<color=#FF0000>e", "aBCdE")]
    [InlineData("1 < 2 <sprite=1> 0", "1 < 2 [1] 0")]
    [InlineData("<b><sprite=x><color=#red><><", "<b><sprite=x><color=#red><><")]
    public void Rich_text_knows_sprites_and_colours_and_shows_the_rest_as_it_stands(string text, string redInCapitals)
    {
        string shown = "";
        foreach (var piece in new RichText(text))
            shown += piece.Sprite is { } sprite ? $"[{sprite}]"
                : piece.Color == new Color(1, 0, 0) ? char.ToUpperInvariant(piece.Character) : piece.Character;

        Assert.Equal(redInCapitals, shown);
    }
}

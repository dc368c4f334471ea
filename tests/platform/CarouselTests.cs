/*
 * Drags a five-cell carousel and checks which cell settles in the middle and how often the change
 * is reported.
 */
namespace Korvath.Tests.Engine;

public class CarouselTests
{
    const float Pitch = 100;

    /// <summary>
    /// With cells 100 apart, a quarter of a cell is enough to move on by one, and 220 from cell 1
    /// ends on 3. Drags past either end stay on the end cell.
    /// </summary>
    [Theory]
    [InlineData(1, -25, 2)]
    [InlineData(1, 25, 0)]
    [InlineData(1, -220, 3)]
    [InlineData(0, 200, 0)]
    [InlineData(4, -200, 4)]
    public void A_drag_comes_to_rest_on_a_cell_and_reports_it_once(int first, float dragged, int expected)
    {
        using var bench = new Workbench();
        var template = new Template("Cell", () => new Node("", new Cell()).Sized(Pitch, Pitch));
        var carousel = new Carousel<int> { Cell = template, Pitch = Pitch };
        bench.AddCanvas().Holding(new Node("Carousel", carousel).Sized(300, 100));
        // Attached before SetUp, because the first cell is reported too.
        carousel.ActiveCellChanged += cell => bench.Note($"{cell}");
        carousel.SetUp(Enumerable.Range(0, 5), first);

        bench.Drag(Vector2.Zero, new Vector2(dragged, 0));
        bench.Pass(1);

        Assert.Equal(expected == first ? $"{first}" : $"{first}, {expected}", bench.TakeNotes());
        var middle = carousel.Node.GetAll<Cell>().Single(cell => cell.IsActive && cell.Node.Offset == Vector2.Zero);
        Assert.Equal(expected, middle.Record);
    }

    sealed class Cell : CarouselCell<int>
    {
        public int Record;

        public override void Refresh(int record) => Record = record;
    }
}

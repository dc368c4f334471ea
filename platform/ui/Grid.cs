namespace Tavrel.Platform;

/// <summary>Sets its node's active children out in centred rows, by their sizes, from the top left.</summary>
public sealed class Grid(int columns, Vector2 gap) : Component
{
    readonly List<Node> cells = [];

    public static Grid Row(float gap) => new(int.MaxValue, new Vector2(gap, 0));

    public static Grid Column(float gap) => new(1, new Vector2(0, gap));

    /// <summary>Scales the node down when its children need more room than its rectangle has.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>With one, the node takes the size of its children and this much round them, as what is scrolled must.</summary>
    public Vector2? Margin { get; init; }

    /// <summary>A row that is not full begins under the first column, instead of being centred.</summary>
    public bool StartsAtLeft { get; init; }

    /// <summary>The room that the children take, which is what a grid inside another grid counts as its size.</summary>
    Vector2 Extent { get; set; }

    protected override void WhenActivated() => LayOut();

    internal override void LayOut()
    {
        cells.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i].Active)
                cells.Add(Node.Children[i]);
        if (cells.Count == 0)
            return;

        int perRow = Math.Min(columns, cells.Count);
        var whole = new Vector2(0, -gap.Y);
        for (int first = 0; first < cells.Count; first += perRow)
        {
            var row = MeasureRow(first, perRow);
            whole = new Vector2(Math.Max(whole.X, row.X), whole.Y + row.Y + gap.Y);
        }
        Extent = whole;
        if (Margin is { } margin)
            Node.Size = whole + 2 * margin;
        float top = whole.Y / 2;
        for (int first = 0; first < cells.Count; first += perRow)
            top -= PlaceRow(first, perRow, top) + gap.Y;
        if (ShrinksToFit)
            Node.LocalScale = new Vector3(Math.Min(1, Math.Min(Node.Size.X / whole.X, Node.Size.Y / whole.Y)));
    }

    static Vector2 SizeOf(Node cell) => cell.Size == Vector2.Zero && cell.Get<Grid>() is { } inner ? inner.Extent : cell.Size;

    Vector2 MeasureRow(int first, int count)
    {
        var row = new Vector2(-gap.X, 0);
        for (int i = first; i < Math.Min(first + count, cells.Count); i++)
            row = new Vector2(row.X + SizeOf(cells[i]).X + gap.X, Math.Max(row.Y, SizeOf(cells[i]).Y));
        return row;
    }

    float PlaceRow(int first, int count, float top)
    {
        var row = MeasureRow(first, count);
        float left = -(StartsAtLeft ? Extent : row).X / 2;
        for (int i = first; i < Math.Min(first + count, cells.Count); i++)
        {
            cells[i].Offset = new Vector2(left + SizeOf(cells[i]).X / 2, top - row.Y / 2);
            left += SizeOf(cells[i]).X + gap.X;
        }
        return row.Y;
    }
}

namespace Tavrel.Platform;

/// <summary>Lends a <see cref="RecyclingList"/> its cells, and fills them.</summary>
public interface ICellSource
{
    Node GetObject(int index);

    void ReturnObject(Node cell);

    void ProvideData(Node cell, int index);
}

/// <summary>A long row of cells, of which only those in view exist.</summary>
/// <param name="pitch">Canvas units from the middle of one cell to the next.</param>
public sealed class RecyclingList(Node content, float pitch) : ScrollArea(content, isSideways: true)
{
    /// <summary>A longer way is cut short, since filling cells that only flash by is wasted work.</summary>
    const int LongestGlide = 3;

    readonly Dictionary<int, Node> cells = [];

    public ICellSource? Source { get; set; }

    public int Count { get; set; }

    /// <summary>Starts afresh from the first cell.</summary>
    public void Refill()
    {
        ReturnAllBut(0, -1);
        Content.Size = new Vector2(Count * pitch, Node.Size.Y);
        JumpTo(0);
        LayOut();
    }

    /// <summary>Fills the cells in view again.</summary>
    public void Refresh()
    {
        foreach (var (index, cell) in cells)
            Source?.ProvideData(cell, index);
    }

    /// <summary>Brings a cell as near to the middle as the ends allow.</summary>
    public void ScrollToCell(int index, float seconds)
    {
        float target = (index + .5f) * pitch - ViewLength / 2;
        JumpTo(Math.Clamp(Position, target - LongestGlide * pitch, target + LongestGlide * pitch));
        GlideTo(target, seconds);
    }

    internal override void LayOut()
    {
        base.LayOut();
        int first = (int)(Position / pitch), last = Math.Min((int)((Position + ViewLength) / pitch), Count - 1);
        ReturnAllBut(first, last);
        for (int index = first; index <= last && Source is not null; index++)
        {
            if (cells.ContainsKey(index))
                continue;
            var cell = cells[index] = Source.GetObject(index);
            cell.Parent = Content;
            cell.Offset = new Vector2((index + .5f) * pitch - Content.Size.X / 2, 0);
            Source.ProvideData(cell, index);
        }
    }

    void ReturnAllBut(int first, int last)
    {
        foreach (var (index, cell) in cells)
            if ((index < first || index > last) && cells.Remove(index))
                Source?.ReturnObject(cell);
    }
}

namespace Tavrel.Platform;

/// <summary>Shows one record of a <see cref="Carousel{T}"/>.</summary>
public abstract class CarouselCell<T> : Component
{
    public abstract void Refresh(T record);
}

/// <summary>A row of cells that is dragged or wheeled sideways, and comes to rest with one of them in the middle.</summary>
public class Carousel<T> : DragArea
{
    const float SnapSeconds = .22f;

    /// <summary>The share of a cell that a drag must cover to turn to the next.</summary>
    const float Flick = .15f;

    /// <summary>How many cells it can be pulled beyond either end.</summary>
    const float Slack = .25f;

    readonly List<Node> cells = [];
    float position, from, progress = 1, seconds;
    Func<float, float> ease = Ease.Linear;

    /// <summary>Told as soon as it sets off for another cell, and of the cell that it is set up on.</summary>
    public event Action<int>? ActiveCellChanged;

    /// <summary>Its root has a <see cref="CarouselCell{T}"/>.</summary>
    public required Template Cell { get; init; }

    /// <summary>Canvas units from the middle of one cell to the next.</summary>
    public required float Pitch { get; init; }

    /// <summary>Poses a cell by how many cells it is from the middle.</summary>
    public Action<Node, float>? Pose { get; init; }

    public int ActiveCell { get; private set; }

    public void SetUp(IEnumerable<T> records, int first)
    {
        cells.ForEach(cell => cell.Destroy());
        cells.Clear();
        foreach (var record in records)
        {
            var cell = Cell.Instantiate<CarouselCell<T>>(Node);
            cell.Refresh(record);
            cells.Add(cell.Node);
        }
        if (cells.Count == 0)
            return;
        (ActiveCell, progress) = (Math.Clamp(first, 0, cells.Count - 1), 1);
        Place(ActiveCell);
        ActiveCellChanged?.Invoke(ActiveCell);
    }

    /// <summary>Goes no further than the cell at either end.</summary>
    public void ScrollTo(int cell, float seconds, Func<float, float> ease)
    {
        if (cells.Count == 0)
            return;
        int before = ActiveCell;
        ActiveCell = Math.Clamp(cell, 0, cells.Count - 1);
        (from, progress, this.seconds, this.ease) = (position, 0, seconds, ease);
        if (ActiveCell != before)
            ActiveCellChanged?.Invoke(ActiveCell);
    }

    protected internal override void Drag(Vector2 movement)
    {
        progress = 1;
        Place(Math.Clamp(position - movement.X / Pitch, -Slack, Math.Max(cells.Count - 1, 0) + Slack));
    }

    protected internal override void EndDrag()
    {
        float pulled = position - ActiveCell;
        Snap(Math.Abs(pulled) is > Flick and < 1 ? Math.Sign(pulled) : (int)MathF.Round(pulled));
    }

    protected internal override void Scroll(float notches) => Snap(-Math.Sign(notches));

    internal override void Animate(float dt)
    {
        if (progress >= 1)
            return;
        progress = seconds > 0 ? Math.Min(progress + dt / seconds, 1) : 1;
        Place(float.Lerp(from, ActiveCell, ease(progress)));
    }

    void Snap(int steps) => ScrollTo(ActiveCell + steps, SnapSeconds, Ease.QuadOut);

    void Place(float middle)
    {
        position = middle;
        for (int i = 0; i < cells.Count; i++)
        {
            cells[i].Offset = new Vector2((i - middle) * Pitch, 0);
            cells[i].Active = Math.Abs(cells[i].Offset.X) < (Node.Size.X + cells[i].Size.X) / 2;
            Pose?.Invoke(cells[i], Math.Abs(i - middle));
        }
    }
}

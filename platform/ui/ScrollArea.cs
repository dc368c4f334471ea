namespace Tavrel.Platform;

/// <summary>
/// A window on a longer node, which is dragged, flung or wheeled past it. It clips to its own node, and takes the content's
/// length from that node's size.
/// </summary>
public class ScrollArea(Node content, bool isSideways) : DragArea
{
    const float NotchLength = 160, NotchSeconds = .18f, Friction = 4, SlowestFling = 20;

    float velocity, from, to, progress = 1, seconds;
    bool isDragged;

    public event Action? Scrolled;

    /// <summary>Cleared, it ignores the player, but can still be moved by code.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>How far the content's left or top end has gone out of view.</summary>
    public float Position { get; private set; }

    protected Node Content => content;

    protected float ViewLength => Along(Node.Size);

    public void JumpTo(float position)
    {
        (velocity, progress) = (0, 1);
        Place(position);
    }

    public void GlideTo(float position, float seconds) =>
        (velocity, from, to, progress, this.seconds) = (0, Position, Clamp(position), 0, seconds);

    protected override void WhenCreated() => Node.ClipsChildren = true;

    protected override void WhenDeactivated() => (velocity, isDragged) = (0, false);

    protected internal override void Drag(Vector2 movement)
    {
        if (!IsEnabled)
            return;
        float step = isSideways ? -movement.X : movement.Y;
        (isDragged, progress) = (true, 1);
        if (Clock.Delta > 0)
            velocity = float.Lerp(velocity, step / Clock.Delta, .4f);
        Place(Position + step);
    }

    protected internal override void EndDrag() => isDragged = false;

    protected internal override void Scroll(float notches)
    {
        if (IsEnabled)
            GlideTo((progress < 1 ? to : Position) - notches * NotchLength, NotchSeconds);
    }

    internal override void Animate(float dt)
    {
        if (progress < 1)
        {
            progress = Math.Min(progress + dt / seconds, 1);
            Place(float.Lerp(from, to, Ease.QuadOut(progress)));
        }
        else if (!isDragged && Math.Abs(velocity) > SlowestFling)
        {
            velocity *= MathF.Exp(-Friction * dt);
            Place(Position + velocity * dt);
        }
    }

    internal override void LayOut() => Place(Position);

    void Place(float position)
    {
        float before = Position, overhang = (Along(content.Size) - ViewLength) / 2;
        Position = Clamp(position);
        var offset = isSideways ? new Vector2(overhang - Position, 0) : new Vector2(0, Position - overhang);
        if (content.Offset != offset)
            content.Offset = offset;
        if (Position != before)
            Scrolled?.Invoke();
    }

    float Clamp(float position) => Math.Clamp(position, 0, Math.Max(Along(content.Size) - ViewLength, 0));

    float Along(Vector2 size) => isSideways ? size.X : size.Y;
}

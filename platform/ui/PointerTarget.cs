namespace Tavrel.Platform;

/// <summary>Takes the presses inside its node's rectangle. By itself it only keeps them from whatever lies behind.</summary>
public class PointerTarget : Component
{
    /// <summary>A view or popup takes no input while it comes or goes.</summary>
    public bool IsReachable => IsActive && Node.GetAbove<Showable>() is null or { Visibility: Visibility.Visible };

    /// <summary>
    /// Nor a press that the player made before they could have seen it whole, since one that lands as a popup opens was meant
    /// for what lay beneath.
    /// </summary>
    internal bool TakesPressMadeAfter(long frame) =>
        IsReachable && (Node.GetAbove<Showable>() is not { } showable || showable.SeenSinceFrame < frame);

    /// <summary>Whether a press made now would be taken.</summary>
    public bool IsPressable => TakesPressMadeAfter(Clock.Frame);

    internal virtual void Press() { }

    internal virtual void Release(bool isClick) { }
}

/// <summary>Follows drags and the wheel, also those that begin on a button inside it.</summary>
public abstract class DragArea : PointerTarget
{
    /// <summary>Every frame of a drag, with the canvas units moved since the last.</summary>
    protected internal abstract void Drag(Vector2 movement);

    protected internal abstract void EndDrag();

    protected internal abstract void Scroll(float notches);
}

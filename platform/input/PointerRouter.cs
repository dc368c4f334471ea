/*
 * Turns the pointer's state into presses, clicks, drags, scrolls and world taps, one step per call
 * of Route. A press settles on a UI target or a tapped node, and the fields carry that choice
 * through the held frames until the release clears it. Passing a node limits UI to that node's
 * subtree and shuts out world taps.
 */
namespace Tavrel.Platform;

/// <summary>Gives each press to the topmost piece of UI under it, or failing that to a collider that wants taps.</summary>
sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander before a list takes it away from a button.</summary>
    const float DragThreshold = 18;

    const float TapReach = 1000;

    readonly List<RayHit> hits = [];
    PointerTarget? pressed;
    DragArea? dragged;
    Node? tapped;
    Vector2 pressedAt, lastAt;

    public void Route(Node? within) => Log.Guard((this, within), static call => call.Item1.RouteWithin(call.within));

    void RouteWithin(Node? within)
    {
        if (!Pointer.IsHeld && !Pointer.WentUp && Pointer.Wheel == 0)
            return;
        var at = Canvas.FromScreen(Pointer.Position);
        if (Pointer.Wheel != 0 && TargetAt(at, within) is { IsReachable: true } under)
            under.Node.GetAbove<DragArea>()?.Scroll(Pointer.Wheel);
        if (Pointer.WentDown)
            Press(at, within);
        else if (Pointer.IsHeld)
            Hold(at);
        else if (Pointer.WentUp)
            Release(at, within);
        lastAt = at;
    }

    void Press(Vector2 at, Node? within)
    {
        pressedAt = at;
        var target = TargetAt(at, within);
        pressed = target is not null && target.TakesPressMadeAfter(Pointer.PressedAfterFrame) ? target : null;
        pressed?.Press();
        // A UI target that refuses the press still keeps it from the world.
        tapped = target is null && within is null ? TappableUnderPointer() : null;
        foreach (var component in tapped is null ? [] : tapped.Components.ToArray())
            component.WhenTapped();
    }

    void Hold(Vector2 at)
    {
        if (pressed is not null && Vector2.Distance(at, pressedAt) > DragThreshold && pressed.Node.GetAbove<DragArea>() is { } area)
        {
            // The list takes over for the rest of the press, so no click follows. Setting lastAt
            // back to pressedAt hands it the whole distance: pressed at y 100 and now at 120, it
            // drags by 20 at once.
            pressed.Release(isClick: false);
            (pressed, dragged, lastAt) = (null, area, pressedAt);
        }
        dragged?.Drag(at - lastAt);
        foreach (var component in tapped is { IsActiveInScene: true } ? tapped.Components : [])
            component.WhileDragged();
    }

    void Release(Vector2 at, Node? within)
    {
        // The fields are emptied first, so a handler that throws leaves no press behind.
        var (target, area) = (pressed, dragged);
        (pressed, dragged, tapped) = (null, null, null);
        area?.EndDrag();
        target?.Release(isClick: target.IsReachable && TargetAt(at, within) == target);
    }

    static PointerTarget? TargetAt(Vector2 at, Node? within) =>
        Canvas.TargetAt(at) is { } target && (within is null || target.Node.IsWithin(within)) ? target : null;

    Node? TappableUnderPointer()
    {
        hits.Clear();
        Camera.Main?.RayThrough(Pointer.Position).CastAll(TapReach, Layers.All, hits);
        // Hits come farthest first, so the last match is the nearest node that wants taps;
        // colliders whose nodes don't are looked through.
        return hits.Select(hit => hit.Collider.Node)
            .LastOrDefault(node => node.Components.ToArray().Any(component => Moments.WantedBy(component).Contains(Moment.Tap)));
    }
}

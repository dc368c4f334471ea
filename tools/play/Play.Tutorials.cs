using Korvath.Content;

namespace Korvath.Tools;

// A player who reads nothing and does as the hands do.
public sealed partial class Play
{
    /// <summary>The screen points of the tap or the drag that a hand is showing. A hand behind a popup does not count.</summary>
    public (Vector2 From, Vector2 To)? Gesture => TopPopup is { } popup
        ? TapWithin(popup.Node)
        : TapWithin(Hud.tutorialParent) ?? DragWithin(Hud.tutorialParent) ?? DragWithin(Level.Node);

    /// <summary>Makes that gesture once.</summary>
    /// <returns>False, with no frame played, when no hand can be followed just now.</returns>
    public bool FollowHand()
    {
        if (Gesture is not var (from, to))
            return false;
        DragPointer(from, to, steps: from == to ? 0 : 6);
        return true;
    }

    /// <summary>Waits for a tutorial and follows its hands to the end. Popups without a hand are left to the caller.</summary>
    public void FollowTutorial(double seconds = 30)
    {
        Until(() => Level.HasTutorial, seconds);
        Until(() => !FollowHand() && !Level.HasTutorial, seconds, "the tutorial has been followed to its end");
    }

    static (Vector2, Vector2)? TapWithin(Node root)
    {
        foreach (var hand in root.Descendants().Where(node => node is { Name: Kit.HandName, IsActiveInScene: true }))
            if (Canvas.TargetAt(hand.Position.XY) is Button { IsPressable: true })
                return (Canvas.ToScreen(hand.Position.XY), Canvas.ToScreen(hand.Position.XY));
        return null;
    }

    (Vector2, Vector2)? DragWithin(Node parent)
    {
        var hand = parent.Children.Select(child => child.Get<HandDrag>()).FirstOrDefault(drag => drag is { IsActive: true });
        return hand is null ? null : (OnScreen(hand.startPosition), OnScreen(hand.destPosition));

        Vector2 OnScreen(Vector3 point) => hand is WorldHandDrag ? Level.mCamera.WorldToScreen(point) : Canvas.ToScreen(point.XY);
    }
}

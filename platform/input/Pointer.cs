namespace Tavrel.Platform;

/// <summary>
/// The left button or a finger. What the host reports is played out so that even the quickest click is a frame down, a frame
/// held at the place where it was let go, and a frame up.
/// </summary>
public static class Pointer
{
    enum Deed { Move, Press, Release }

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 Position => Hand.Position;

    public static bool WentDown => Hand.WentDown;

    /// <summary>From the frame it went down until the frame before it goes up.</summary>
    public static bool IsHeld => Hand.IsHeld;

    public static bool WentUp => Hand.WentUp;

    /// <summary>
    /// The last frame that had been played when the player made the press that is down or held. Its picture may not have been
    /// on the screen yet.
    /// </summary>
    public static long PressedAfterFrame => Hand.PressedAfterFrame;

    /// <summary>Pixels moved since the last frame. A finger that lands somewhere else has not moved.</summary>
    public static Vector2 Movement => WentDown ? default : Hand.Position - Hand.LastPosition;

    /// <summary>The right button, which presses nothing on the canvas or in the world.</summary>
    public static bool IsSecondaryHeld => Hand.IsSecondaryHeld;

    public static bool SecondaryWentDown => Hand.SecondaryWentDown;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => Hand.Wheel;

    public static void Move(Vector2 to) => Hand.Deeds.Enqueue((Deed.Move, to, Clock.Frame));

    public static void Press(Vector2 at) => Hand.Deeds.Enqueue((Deed.Press, at, Clock.Frame));

    public static void Release(Vector2 at) => Hand.Deeds.Enqueue((Deed.Release, at, Clock.Frame));

    public static void SetSecondary(bool isHeld) =>
        (Hand.IsSecondaryHeld, Hand.PendingSecondary) = (isHeld, Hand.PendingSecondary || isHeld);

    public static void Scroll(float notches) => Hand.PendingWheel += notches;

    internal static void Advance() => Hand.Advance();

    static State Hand => Run.State<State>();

    sealed class State
    {
        public readonly Queue<(Deed Deed, Vector2 At, long Frame)> Deeds = [];
        public Vector2 Position, LastPosition;
        public long PressedAfterFrame;
        public bool WentDown, IsHeld, WentUp, IsSecondaryHeld, SecondaryWentDown, PendingSecondary;
        public float Wheel, PendingWheel;

        public void Advance()
        {
            Vector2? heldAt = IsHeld && !WentDown ? Position : null;
            (WentDown, WentUp, Wheel, PendingWheel) = (false, false, PendingWheel, 0);
            (LastPosition, SecondaryWentDown, PendingSecondary) = (Position, PendingSecondary, false);
            while (!WentDown && !WentUp && Deeds.TryPeek(out var next))
            {
                Position = next.At;
                if (next.Deed == Deed.Release && IsHeld && heldAt != next.At)
                    return;
                Deeds.Dequeue();
                WentDown = next.Deed == Deed.Press && !IsHeld;
                if (WentDown)
                    PressedAfterFrame = next.Frame;
                WentUp = next.Deed == Deed.Release && IsHeld;
                IsHeld = WentDown || (IsHeld && !WentUp);
            }
        }
    }
}

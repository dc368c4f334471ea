/*
 * Plays a hand's drag as a loop of timed states, FADE_IN, MOVING, FADE_OUT and DELAY. Setup must
 * come before StartRunning, because it sets the ends, the camera and the colours; EveryFrame then
 * advances ticker, and Pose turns the progress into position, colour and scale. SetRoute can
 * change the ends in mid-drag, as Pose reads them afresh. Subclasses override the virtual methods
 * to draw the same motion in another way.
 */
namespace Korvath;

/// <summary>A hand on the canvas that shows a drag over and over: it comes down, slides across, lifts off and rests.</summary>
public class HandDrag : Component
{
    /// <summary>
    /// The order matters: EveryFrame goes on with state + 1, so MOVING has to follow FADE_IN, and
    /// DELAY has to follow FADE_OUT.
    /// </summary>
    public enum State { NONE, FADE_IN, MOVING, FADE_OUT, DELAY }

    /// <summary>The part that grows as the hand lifts.</summary>
    public Node display = null!;

    public float biggestScale = 1.5f, normalScale = 1;
    public float fadeTimer = .5f, delayTimer = 1, movingTimer = 1.5f;

    protected Color startColor, destColor;
    protected Camera? mCam;

    float ticker;

    public State state { get; private set; }

    public Vector3 startPosition { get; private set; }

    public Vector3 destPosition { get; private set; }

    public void Setup(Vector3 startPosition, Vector3 destPosition, Camera? mainCam)
    {
        mCam = mainCam;
        SetRoute(startPosition, destPosition);
        // Has to run before the next line, which keeps the colours set here and replaces just
        // their alpha: 0 for the lifted hand, 1 for the pressed one.
        InitStartColor();
        (startColor, destColor) = (startColor with { A = 0 }, destColor with { A = 1 });
        display.Scaled(biggestScale);
    }

    /// <summary>Moves the two ends without starting over.</summary>
    public void SetRoute(Vector3 from, Vector3 to) => (startPosition, destPosition) = (from, to);

    public void StartRunning() => SetState(State.FADE_IN);

    public void SetState(State next)
    {
        if (state == next)
            return;
        (state, ticker) = (next, 0);
        if (next == State.NONE)
            UpdateIconColor(destColor);
        else if (next == State.DELAY)
            _ = StartDelay();
        else
            Pose(0);
    }

    public async Flow StartDelay()
    {
        await Wait.Seconds(delayTimer, this);
        // The hand may have been deactivated during the wait, which sets NONE; without this check
        // it would start again.
        if (state == State.DELAY)
            SetState(State.FADE_IN);
    }

    protected virtual void UpdateIconColor(Color color) => display.Opacity = color.A;

    protected virtual void UpdateDisplayPosition(Vector3 newPos) => Node.Offset = newPos.XY;

    protected virtual void InitStartColor() => startColor = destColor = Color.White;

    protected virtual void LookAtCamera() { }

    protected override void EveryFrame(float dt)
    {
        if (state is State.NONE or State.DELAY)
            return;
        float seconds = state == State.MOVING ? movingTimer : fadeTimer;
        // With a movingTimer of 1.5, a ticker of 0.75 gives a progress of 0.5. An overshoot counts
        // as 1, so the hand ends exactly on its target, and a timer of 0 is over at once without a
        // division.
        bool isOver = (ticker += dt) >= seconds;
        Pose(isOver ? 1 : ticker / seconds);
        if (isOver)
            SetState(state + 1);
    }

    protected override void WhenDeactivated() => SetState(State.NONE);

    void Pose(float progress)
    {
        // A lift of 1 is a raised, transparent, enlarged hand, and 0 a pressed one. At a lift of
        // 0.5 the default scales give 1.25.
        var (along, lift) = state switch
        {
            State.FADE_IN => (0, 1 - Ease.QuadIn(progress)),
            State.MOVING => (progress, 0),
            _ => (1f, Ease.QuadOut(progress)),
        };
        UpdateDisplayPosition(Vector3.Lerp(startPosition, destPosition, along));
        UpdateIconColor(destColor.Mixed(startColor, lift));
        display.Scaled(float.Lerp(normalScale, biggestScale, lift));
    }
}

namespace Tavrel.Platform;

public enum Visibility { Hidden, Showing, Visible, Hiding }

/// <summary>What views and popups share: they come and go by a transition, and are inactive while hidden.</summary>
public abstract class Showable : Component
{
    float presence;
    long visibleSinceFrame;

    public event Action? ShowStarted, ShowEnded, HideStarted, HideEnded;

    public Visibility Visibility { get; private set; }

    /// <summary>The frame that first drew it whole and uncovered. It takes no press made before that picture was up.</summary>
    public virtual long SeenSinceFrame => visibleSinceFrame;

    public float ShowSeconds { get; init; } = .25f;

    public float HideSeconds { get; init; } = .15f;

    /// <summary>Poses it from 0, gone, to 1, there. Without one it fades.</summary>
    public Action<float>? Transition { get; set; }

    public void Show(bool isInstant = false)
    {
        if (IsDestroyed)
            return;
        if (Visibility is Visibility.Hidden or Visibility.Hiding)
        {
            Visibility = Visibility.Showing;
            Node.Active = true;
            Pose(presence);
            Log.Guard(ShowStarted);
        }
        if (isInstant)
            Animate(float.MaxValue);
    }

    /// <summary>Harmless when it is already going or gone.</summary>
    public void Hide(bool isInstant = false)
    {
        if (Visibility is Visibility.Visible or Visibility.Showing)
        {
            Visibility = Visibility.Hiding;
            Log.Guard(HideStarted);
        }
        if (isInstant)
            Animate(float.MaxValue);
    }

    /// <summary>Runs before the listeners of <see cref="HideEnded"/>.</summary>
    protected virtual void WhenHidden() { }

    internal override void Animate(float dt)
    {
        if (Visibility == Visibility.Showing && Pose(presence + dt / ShowSeconds) == 1)
        {
            (Visibility, visibleSinceFrame) = (Visibility.Visible, Clock.Frame);
            Log.Guard(ShowEnded);
        }
        else if (Visibility == Visibility.Hiding && Pose(presence - dt / HideSeconds) == 0)
        {
            Visibility = Visibility.Hidden;
            Node.Active = false;
            WhenHidden();
            Log.Guard(HideEnded);
        }
    }

    float Pose(float wanted)
    {
        presence = Math.Clamp(wanted, 0, 1);
        if (Transition is null)
            Node.Opacity = presence;
        else
            Transition(presence);
        return presence;
    }
}

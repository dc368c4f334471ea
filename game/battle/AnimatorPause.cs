namespace Korvath;

/// <summary>Holds a figure's animation still while the level is paused. Pausing or resuming twice changes nothing.</summary>
struct AnimatorPause
{
    float? lastSpeed;

    public void Pause(Animator animator)
    {
        lastSpeed ??= animator.Speed;
        animator.Speed = 0;
    }

    public void Resume(Animator animator)
    {
        animator.Speed = lastSpeed ?? animator.Speed;
        lastSpeed = null;
    }
}

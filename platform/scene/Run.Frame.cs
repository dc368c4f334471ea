namespace Tavrel.Platform;

public sealed partial class Run
{
    public const float PhysicsStep = .02f;
    const float ShortFrame = 1f / 60;
    const int MostPhysicsSteps = 25;

    float physicsDebt;
    bool wasStopped;

    internal Roster Roster { get; } = new();

    /// <summary>While set, the game stands still and only this node lives and takes input: a full-screen ad, say.</summary>
    public Node? Interruption { get; set; }

    /// <summary>Advances the game by the seconds since the last frame. Afterwards it is ready to be drawn.</summary>
    public void Frame(float seconds)
    {
        if (IsInBackground)
            return;
        if (wasStopped && Interruption is null)
            seconds = Math.Min(seconds, ShortFrame);
        Pointer.Advance();
        Keyboard.Advance();

        // First, so that the output meets every new voice at its beginning, even one that is shorter than the frame.
        Mixer.Advance(seconds);
        if (Interruption is { } interruption)
            InterruptedFrame(interruption, seconds);
        else
            GameFrame(seconds);
    }

    void GameFrame(float seconds)
    {
        wasStopped = false;
        var scheduler = State<Scheduler>();
        float dt = Clock.Advance(seconds);
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
            Log.Guard(work);
        Roster.StartNewcomers();
        StepPhysics(dt);
        State<PointerRouter>().Route(within: null);
        Popups.HandleEscape();
        Roster.Call(Moment.Update, dt);
        scheduler.ResumeDue();
        Roster.Call(Moment.Animation, dt);
        Roster.Call(Moment.LateUpdate, dt);
        Roster.Call(Moment.Layout, dt);
        scheduler.ResumeEndOfFrame();
        Roster.Bury();
        scheduler.ReportFailures();
    }

    void InterruptedFrame(Node interruption, float seconds)
    {
        wasStopped = true;
        State<PointerRouter>().Route(interruption);
        Roster.StartNewcomers(interruption);
        Roster.Call(Moment.Update, seconds, interruption);
        Roster.Call(Moment.Animation, seconds, interruption);
        Roster.Call(Moment.Layout, seconds);
        Roster.Bury();
    }

    void StepPhysics(float dt)
    {
        physicsDebt = Math.Min(physicsDebt + dt, MostPhysicsSteps * PhysicsStep);
        for (; physicsDebt >= PhysicsStep; physicsDebt -= PhysicsStep)
            Roster.Call(Moment.PhysicsStep, PhysicsStep);
    }
}

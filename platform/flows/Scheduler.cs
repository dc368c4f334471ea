namespace Tavrel.Platform;

/// <summary>Holds the waiting flows and resumes them in the order they began to wait.</summary>
sealed class Scheduler
{
    readonly List<(Wait Wait, Action Resume)> delayed = [], atEndOfFrame = [];
    readonly List<Promise> failed = [];

    public void Add(Wait wait, Action resume) => (wait.IsForEndOfFrame ? atEndOfFrame : delayed).Add((wait, resume));

    public void NoteFailure(Promise promise) => failed.Add(promise);

    public void ResumeDue() => Resume(delayed);

    public void ResumeEndOfFrame() => Resume(atEndOfFrame);

    public void ReportFailures()
    {
        foreach (var promise in failed)
            if (promise.UnobservedFailure is { } exception)
                Log.Unhandled(exception);
        failed.Clear();
    }

    static void Resume(List<(Wait Wait, Action Resume)> waiting)
    {
        // Waits that these flows begin land beyond this count, and so are left for the next frame.
        int count = waiting.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (wait, resume) = waiting[i];
            if (wait.Owner is { IsDestroyed: true })
                continue;
            if (wait.IsForEndOfFrame || (Clock.Frame > wait.BegunInFrame && Clock.Time >= wait.Due))
                resume();
            else
                waiting[kept++] = waiting[i];
        }
        waiting.RemoveRange(kept, count - kept);
    }
}

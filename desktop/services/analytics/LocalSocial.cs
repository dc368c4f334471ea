/*
 * Starts at once, calling back before Start returns, and writes activations to the journal.
 */
namespace Korvath.Desktop;

public sealed class LocalSocial(IJournal journal) : ISocialService
{
    public bool IsStarted { get; private set; }

    public void Start(Action done)
    {
        IsStarted = true;
        done();
    }

    public void ReportActivation() => journal.Write("social", "app_activated");
}

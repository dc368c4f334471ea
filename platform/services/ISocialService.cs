/*
 * Starts a social service, which answers on the run's own thread.
 */
namespace Tavrel.Platform;

public interface ISocialService
{
    bool IsStarted { get; }

    void Start(Action done);

    void ReportActivation();
}

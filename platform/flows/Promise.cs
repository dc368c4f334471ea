/*
 * Stores how a flow ended and wakes whoever awaits it; a failure is also noted with the scheduler,
 * which logs it in ReportFailures unless Take has observed it by then.
 */
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Tavrel.Platform;

/// <summary>The outcome of a flow that had to wait, or that failed.</summary>
abstract class Promise
{
    Action? continuation;
    ExceptionDispatchInfo? failure;
    bool isObserved;

    public bool IsCompleted { get; private set; }

    public Exception? UnobservedFailure => isObserved ? null : failure?.SourceException;

    public void Then(Action next) => continuation += next;

    public void Fail(Exception exception)
    {
        failure = ExceptionDispatchInfo.Capture(exception);
        Run.State<Scheduler>().NoteFailure(this);
        Complete();
    }

    protected void Complete()
    {
        // Set before the continuation runs, since an awaiting flow resumes inside that call and
        // its Take throws on a promise that is not completed.
        IsCompleted = true;
        continuation?.Invoke();
        continuation = null;
    }

    protected void Observe()
    {
        if (!IsCompleted)
            throw new InvalidOperationException("The flow has not ended yet.");
        isObserved = true;
        failure?.Throw();
    }
}

class Promise<T> : Promise
{
    T result = default!;

    public Action Resume { get; protected init; } = null!;

    public void Succeed(T value)
    {
        result = value;
        Complete();
    }

    public T Take()
    {
        Observe();
        return result;
    }
}

sealed class Suspended<T, TMachine> : Promise<T> where TMachine : IAsyncStateMachine
{
    /// <summary>
    /// A field and not a property, so that MoveNext advances the stored struct and not a copy of
    /// it.
    /// </summary>
    public TMachine Machine = default!;

    public Suspended() => Resume = () => Machine.MoveNext();
}

/*
 * Runs an async method on its caller's stack until its first real wait, and only then keeps it on
 * the heap. A method that never suspends leaves the promise null, and its value travels inside the
 * Flow struct. At the first suspension AwaitOnCompleted copies the state machine into a Suspended
 * promise, whose Resume runs that copy from then on. The resultless builder wraps the generic one
 * with a bool.
 */
using System.Runtime.CompilerServices;

namespace Tavrel.Platform;

/// <summary>What the compiler builds an <c>async</c> <see cref="Flow{T}"/> method with. The member names are its own.</summary>
public struct FlowBuilder<T>
{
    Promise<T>? promise;
    T result;

    public readonly Flow<T> Task => new(promise, result);

    public static FlowBuilder<T> Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult(T value)
    {
        result = value;
        // Null when the method never suspended, and the caller then gets the value through Task.
        // Otherwise the caller already holds a Flow on this promise, which must be completed.
        promise?.Succeed(value);
    }

    /// <summary>
    /// A failure before the first wait needs a promise too, because the Flow struct can carry a
    /// value but no exception.
    /// </summary>
    public void SetException(Exception exception) => (promise ??= new Promise<T>()).Fail(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine
    {
        // On later awaits the running machine is already the promise's copy, so nothing is copied
        // again and the same Resume serves.
        if (promise is null)
        {
            // This builder lives inside the machine, so the promise must be in place before the machine is copied.
            var suspended = new Suspended<T, TMachine>();
            promise = suspended;
            suspended.Machine = machine;
        }
        awaiter.OnCompleted(promise.Resume);
    }

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
}

/// <summary>The same for a <see cref="Flow"/> without a result.</summary>
public struct FlowBuilder
{
    FlowBuilder<bool> inner;

    public readonly Flow Task => new(inner.Task);

    public static FlowBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => inner.SetResult(true);

    public void SetException(Exception exception) => inner.SetException(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => inner.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => inner.AwaitOnCompleted(ref awaiter, ref machine);
}

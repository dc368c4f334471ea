using System.Runtime.CompilerServices;

namespace Tavrel.Platform;

/// <summary>
/// An <c>async</c> method on the frame loop. It runs at once up to its first real <see cref="Wait"/>, and allocates nothing
/// if it never meets one. A failure that nobody awaits is logged at the end of the frame.
/// </summary>
[AsyncMethodBuilder(typeof(FlowBuilder))]
public readonly struct Flow : INotifyCompletion
{
    readonly Flow<bool> inner;

    internal Flow(Flow<bool> inner) => this.inner = inner;

    public bool IsCompleted => inner.IsCompleted;

    /// <summary>Ends when all of these flows, which are already under way, have ended.</summary>
    public static async Flow All(params Flow[] flows)
    {
        foreach (var flow in flows)
            await flow;
    }

    public Flow GetAwaiter() => this;

    public void OnCompleted(Action continuation) => inner.OnCompleted(continuation);

    public void GetResult() => inner.GetResult();
}

/// <summary>A <see cref="Flow"/> with a result.</summary>
[AsyncMethodBuilder(typeof(FlowBuilder<>))]
public readonly struct Flow<T> : INotifyCompletion
{
    readonly Promise<T>? promise;
    readonly T result;

    internal Flow(Promise<T>? promise, T result) => (this.promise, this.result) = (promise, result);

    public bool IsCompleted => promise?.IsCompleted ?? true;

    public Flow<T> GetAwaiter() => this;

    public void OnCompleted(Action continuation) => promise!.Then(continuation);

    public T GetResult() => promise is null ? result : promise.Take();
}

/*
 * Turns a component's overridable moments into delegates, so that a test can react to them without
 * a class of its own. Each override only invokes its delegate, and one left null does nothing. The
 * delegates are looked up at the moment of the call, so a test may set them after construction,
 * which lets a handler refer to its own Probe.
 */
namespace Korvath.Tests.Engine;

/// <summary>A component that does what a test tells it to, at the moments the test names.</summary>
sealed class Probe : Component
{
    public Action? Created, Activated, Started, Deactivated, Destroyed, Stepped, Updated, Late, Quitting, Tapped, Dragged;
    public Action<bool>? Backgrounded;
    public Action<Collider>? Entered, Left;

    /// <summary>
    /// Covers the six turns of a component's life. The name tells several Probes apart in the
    /// bench's shared notes, and a test may still replace single handlers afterwards.
    /// </summary>
    public static Probe NotingLife(Workbench bench, string name) => new()
    {
        Created = () => bench.Note($"{name} created"),
        Activated = () => bench.Note($"{name} on"),
        Started = () => bench.Note($"{name} started"),
        Updated = () => bench.Note($"{name} updated"),
        Deactivated = () => bench.Note($"{name} off"),
        Destroyed = () => bench.Note($"{name} destroyed"),
    };

    protected override void WhenCreated() => Created?.Invoke();

    protected override void WhenActivated() => Activated?.Invoke();

    protected override void WhenStarted() => Started?.Invoke();

    protected override void WhenDeactivated() => Deactivated?.Invoke();

    protected override void WhenDestroyed() => Destroyed?.Invoke();

    /// <summary>
    /// The elapsed time is dropped here and in EveryFrame, so handlers that need it must ask
    /// elsewhere.
    /// </summary>
    protected override void EveryPhysicsStep(float dt) => Stepped?.Invoke();

    protected override void EveryFrame(float dt) => Updated?.Invoke();

    protected override void AfterEveryFrame() => Late?.Invoke();

    protected override void WhenBackgrounded(bool isInBackground) => Backgrounded?.Invoke(isInBackground);

    protected override void WhenQuitting() => Quitting?.Invoke();

    protected override void WhenTapped() => Tapped?.Invoke();

    protected override void WhileDragged() => Dragged?.Invoke();

    protected override void WhenEntered(Collider other) => Entered?.Invoke(other);

    protected override void WhenLeft(Collider other) => Left?.Invoke(other);
}

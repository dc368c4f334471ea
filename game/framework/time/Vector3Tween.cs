/// <summary>Moves a point. An easing that overshoots carries it beyond either end.</summary>
public sealed class Vector3Tween : Tween
{
    Vector3 start, destination;
    Action<Vector3>? updateAction;

    public void SetStart(Vector3 position) => start = position;

    public void SetDestination(Vector3 position) => destination = position;

    public void SetUpdateAction(Action<Vector3>? action) => updateAction = action;

    protected override void UpdateAction(float delta) => updateAction?.Invoke(start + (destination - start) * delta);
}

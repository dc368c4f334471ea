namespace Korvath;

/// <summary>Drifts its node to the right and upwards from where it began, and back again.</summary>
public sealed class Rulemovement : Component
{
    public float x_length = 1, x_speed = 1, y_length = 1, y_speed = 1;
    Vector3 oldPostion;

    protected override void WhenStarted() => oldPostion = Node.Position;

    protected override void EveryFrame(float dt)
    {
        float time = Clock.SceneTime;
        Node.Position = oldPostion + new Vector3(ToAndFro(time * x_speed, x_length), ToAndFro(time * y_speed, y_length), 0);
    }

    static float ToAndFro(float travelled, float length) =>
        length > 0 ? length - Math.Abs(Math.Abs(travelled) % (2 * length) - length) : 0;
}

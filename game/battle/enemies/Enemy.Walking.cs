/*
 * Moves the enemy along the points of its path. StartPath sets the route, and Walk then runs from
 * UpdateLevel while isRunning is set, adding up the distance by which heroes choose between
 * targets. Passing the last point leads to ReachGate, which loses the wave.
 */
namespace Korvath;

public sealed partial class Enemy
{
    const float TurnRate = 10;

    Vector3[] path = [];

    /// <summary>The point of the path that it is walking to.</summary>
    int pathID;

    float baseSpeed = 1, distance;
    bool isRunning;

    Vector3 nextDestination => path[pathID];

    /// <summary>How far it has walked.</summary>
    public float GetDistance() => distance;

    public void SetRunning(bool isRunning)
    {
        this.isRunning = isRunning;
        animator.SetBool(RunningBool, isRunning);
    }

    void StartPath(Vector3[] path, float speed)
    {
        (this.path, pathID, baseSpeed, distance) = (path, 1, speed, 0);
        // The path needs at least two points: the walk starts towards point 1.
        Node.Rotation = Turn.Towards(path[1] - path[0]);
    }

    void Walk(float dt)
    {
        float speed = baseSpeed * level.MovingSpeed * speedEffectSlow * speedEffectStun, step = speed * dt;
        var way = nextDestination - Node.Position;
        animator.Speed = speed;
        distance += step;
        if (step < way.Length())
            Node.Position += way.Normalized * step;
        else if (++pathID == path.Length)
            ReachGate();
        Node.Rotation = Turn.Slerp(Node.Rotation, Turn.Towards(way), dt * TurnRate);
        UpdateHPPos();
    }

    void ReachGate()
    {
        // pathID now equals path.Length, so another Walk would read past the end; clearing
        // isRunning stops UpdateLevel from calling it.
        SetRunning(false);
        _ = level.Defeat();
        ReturnHPBar();
    }
}

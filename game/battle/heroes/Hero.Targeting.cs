namespace Korvath;

public sealed partial class Hero
{
    const float TurnRate = 10;

    static readonly Quaternion defaultRotation = Turn.Towards(-Vector3.UnitZ);

    /// <summary>The part of the figure that turns towards the target.</summary>
    public Node display = null!;

    /// <summary>In the order they came within range.</summary>
    readonly List<Enemy> inRangeEnemies = [];

    public Enemy? targetEnemy { get; private set; }

    public void SwitchTarget(Enemy? enemy) => targetEnemy = enemy;

    public void ResetTarget() => targetEnemy = null;

    protected override void WhenEntered(Collider other)
    {
        if (other.Node.Get<Enemy>() is not { IsDead: false } enemy || inRangeEnemies.Contains(enemy))
            return;
        inRangeEnemies.Add(enemy);
        SwitchTargetHeadOfEnemy();
    }

    protected override void WhenLeft(Collider other)
    {
        if (other.Node.Get<Enemy>() is { } enemy && inRangeEnemies.Remove(enemy))
            SwitchTargetHeadOfEnemy();
    }

    void SwitchTargetHeadOfEnemy()
    {
        targetEnemy = null;
        foreach (var enemy in inRangeEnemies)
            if (targetEnemy is null || enemy.GetDistance() > targetEnemy.GetDistance())
                targetEnemy = enemy;
    }

    /// <summary>After a kill it takes whoever has been in range the longest, until the next enemy comes or goes.</summary>
    void KeepTarget()
    {
        if (targetEnemy is { IsDead: false, IsActive: true })
            return;
        if (targetEnemy is not null)
            inRangeEnemies.Remove(targetEnemy);
        targetEnemy = inRangeEnemies is [var first, ..] ? first : null;
    }

    void FaceTarget(float dt)
    {
        var wanted = targetEnemy is null
            ? defaultRotation
            : Turn.Towards((targetEnemy.Node.Position - display.Position) with { Y = 0 });
        display.Rotation = Turn.Slerp(display.Rotation, wanted, dt * TurnRate);
    }
}

namespace Korvath;

/// <summary>What a slot can hold. It glides to wherever it is sent, and its level label goes with it.</summary>
public abstract class MovableItem : LevelItem
{
    public const float MOVING_RATE = 20;

    /// <summary>Nearer than this, the rest of a glide cannot be seen.</summary>
    const float Arrived = .002f;

    Vector3 nextPosition;
    LevelBar? lvlBar;

    /// <summary>The hero that it is, or that it holds.</summary>
    public abstract int ID { get; }

    public void InitLvlBar()
    {
        lvlBar ??= level.GetLevelBar();
        lvlBar?.UpdateText(ID + 1);
        lvlBar?.Node.Active = true;
    }

    public void SetNextPosition(Vector3 position) => nextPosition = position;

    public void JumpTo(Vector3 position) => SetPosition(nextPosition = position);

    public void SetPosition(Vector3 pos)
    {
        Node.Position = pos;
        UpdateLvlBarPos();
    }

    public void UpdateLvlBarPos() => lvlBar?.UpdatePosition(level.GetUIPosition(Node.Position));

    public override void UpdateLevel(float dt) => UpdatePosition(dt);

    protected override void WhenDeactivated()
    {
        if (lvlBar is not null)
            level.ReturnLevelBar(lvlBar);
        lvlBar = null;
    }

    void UpdatePosition(float dt)
    {
        if (!IsActive || Node.Position.IsNear(nextPosition))
            return;
        bool isThere = Vector3.Distance(Node.Position, nextPosition) <= Arrived;
        SetPosition(isThere ? nextPosition : Vectors.Slerp(Node.Position, nextPosition, dt * MOVING_RATE));
    }
}

namespace Base;

/// <summary>The one component of a level's scene that <see cref="Game"/> begins and then drives every frame.</summary>
public class Level : Component
{
    protected Game? game;
    protected float deltaTime;
    protected bool isLoaded, isPaused;

    public float DeltaTime => deltaTime;

    /// <summary>The level says so when its content is ready to be seen.</summary>
    public bool IsLoaded => isLoaded;

    public bool IsPaused => isPaused;

    public void SetGame(Game game) => this.game = game;

    public virtual void SetWin() => game?.EndLevel(true);

    public virtual void SetLose() => game?.EndLevel(false);

    public virtual void SetData(object?[] data) { }

    public virtual void BeginLevel() { }

    public virtual void PauseLevel() => isPaused = true;

    public virtual void ResumeLevel() => isPaused = false;

    public virtual void UpdateLevel(float dt) => deltaTime = dt;

    public virtual void FixedUpateLevel(float dt) { }

    public virtual void LateUpdateLevel() { }

    public virtual void EndLevel() { }
}

/*
 * Runs the game as a chain of states. Startup enters PRELOAD, which leads straight to LOAD_LEVEL;
 * LoadLevelScene sets RUNNING once it has found a level. EndLevel leads through END_LEVEL to
 * RESULT, from where NextLevel begins again. The level is updated in RUNNING alone.
 */
using Tavrel.GameFramework;

/// <summary>Loads the level's scene, and drives the level from then on.</summary>
public sealed partial class Game : Component
{
    public const string LevelScene = "MainGame";

    public enum State { NONE = -1, PRELOAD, MAIN_MENU, LOAD_LEVEL, RUNNING, END_LEVEL, RESULT }

    public State state { get; private set; } = State.NONE;

    public Base.Level? level { get; private set; }

    public bool isWin { get; private set; } = true;

    public bool IsRunning => state == State.RUNNING;

    public void Startup() => SetState(State.PRELOAD);

    public void SetState(State next)
    {
        // Asking for LOAD_LEVEL while in it starts no second load.
        if (state == next)
            return;
        // Set before the switch, because a case may call SetState again and the inner call must
        // have the last word.
        state = next;
        switch (next)
        {
            case State.PRELOAD:
                SetState(State.LOAD_LEVEL);
                break;
            case State.LOAD_LEVEL:
                // Not awaited: SetState returns while the scene is still loading.
                _ = LoadLevelScene(LevelScene);
                break;
            case State.END_LEVEL:
                SetState(State.RESULT);
                break;
            case State.RESULT:
                HideGameView(isInstant: false);
                level?.EndLevel();
                break;
        }
    }

    public void EndLevel(bool isWin)
    {
        // A second report of the end finds RESULT and changes nothing, so the first outcome
        // stands.
        if (!IsRunning)
            return;
        this.isWin = isWin;
        Log.Error($"=====End Level: isWin? {isWin}");
        // Runs through to RESULT before it returns, so the level has ended before the profile is
        // saved.
        SetState(State.END_LEVEL);
        if (!isWin)
            return;
        GameMaster.Instance.SaveUserProfile();
        InAppReview.Instance.TriggerRequestReviewFlow(GameMaster.Instance.CurrentLevel);
        InAppReview.Instance.CheckShowReview(GameMaster.Instance.CurrentLevel);
    }

    public void NextLevel()
    {
        if (state == State.RESULT)
            SetState(State.PRELOAD);
    }

    public void RestartLevel()
    {
        // During play the view is still up and must go; after a result it has gone already, and
        // this does nothing.
        HideGameView(isInstant: true);
        SetState(State.LOAD_LEVEL);
    }

    /// <summary>There is no last level: the last wave repeats.</summary>
    public bool IsReachedMaxLevel() => false;

    public void PreloadData() { }

    public void OnAudioSessionReset() { }

    Base.Level? RunningLevel => IsRunning ? level : null;

    protected override void EveryFrame(float dt) => RunningLevel?.UpdateLevel(dt);

    protected override void EveryPhysicsStep(float dt) => RunningLevel?.FixedUpateLevel(dt);

    protected override void AfterEveryFrame() => RunningLevel?.LateUpdateLevel();
}

using Tavrel.GameFramework;

namespace Korvath;

/// <summary>Flies to and fro over the field now and then, with a gift for the player who catches her.</summary>
public sealed class Fairy : LevelItem
{
    public const int bonusTowersNumber = 4;
    const float StartOutside = 5, RushUntil = 1, RushFactor = 5;
    const int LeavingMilliseconds = 2000;

    /// <summary>How many times she turns back.</summary>
    public int numOfRound = 1;

    public Node leftSide = null!, rightSide = null!;

    /// <summary>Her speed across, the height of her bobbing and the seconds that one bob takes.</summary>
    public float vx = .25f, vy = .25f, timePeriod = 2;

    /// <summary>The chances of gift boxes and of gold, in percent.</summary>
    int[] config = [];

    Action? OnHide;
    float timeSinceStart, cachedY;
    int roundCount, flightCount;
    bool isWaitToHide, isInitialized;

    /// <summary>She is heading right.</summary>
    bool isLeftSide;

    public void SetConfig(int[] config) => this.config = config;

    public override void BeginLevel() => (OnHide, cachedY) = (level is null ? null : level.OnHideFairy, Node.Position.Y);

    /// <summary>Starts a flight from either side.</summary>
    public void Initilized()
    {
        isLeftSide = Dice.Fraction() < .5f;
        float x = isLeftSide ? leftSide.Position.X - StartOutside : rightSide.Position.X + StartOutside;
        Node.Position = Node.Position with { X = x, Y = cachedY };
        (timeSinceStart, roundCount, isWaitToHide, isInitialized) = (timePeriod / 3, 0, false, true);
        flightCount++;
        Node.Active = true;
    }

    public override void UpdateLevel(float dt)
    {
        if (!IsActive)
            return;
        timeSinceStart += dt;
        var (heading, behind, ahead) = isLeftSide ? (1, leftSide, rightSide) : (-1, rightSide, leftSide);
        var position = Node.Position;
        bool isRushingIn = heading * (behind.Position.X - position.X) > RushUntil;
        position.X += heading * vx * (isRushingIn ? RushFactor : 1) * dt;
        position.Y = cachedY + vy + vy * Ease.Wave(timeSinceStart / timePeriod);
        Node.Position = position;

        if (heading * (position.X - ahead.Position.X) > 0)
        {
            if (roundCount++ < numOfRound)
                isLeftSide = !isLeftSide;
            else
                _ = WaitToHide();
        }
        LookRotate(dt);
    }

    public override void PauseLevel() => SetVisible(false);

    public override void ResumeLevel() => SetVisible(true);

    public void SetVisible(bool isVisible) => Node.Active = isVisible && isInitialized;

    public void Hide()
    {
        (Node.Active, isInitialized) = (false, false);
        OnHide?.Invoke();
    }

    /// <summary>Whatever chance the weights leave over goes to the gold, so she never comes empty-handed.</summary>
    public string InitReward() => Dice.Fraction() < config.FirstOrDefault() / 100f
        ? $"{GameMaster.EGGS_PREFIX}|{bonusTowersNumber}"
        : $"{GameMaster.GOLD_PREFIX}|1";

    protected override void WhenTapped()
    {
        level?.ShowFairyPopup(this, InitReward());
        SoundHelper.Instance.PlaySfx(SoundNames.SFX_BUTTON_CLICK);
    }

    void LookRotate(float dt) =>
        Node.Rotation = Turn.Slerp(Node.Rotation, Turn.Towards((isLeftSide ? rightSide : leftSide).Position), dt * 10);

    async Flow WaitToHide()
    {
        if (isWaitToHide)
            return;
        isWaitToHide = true;
        int flight = flightCount;
        await Wait.Milliseconds(LeavingMilliseconds, this);
        if (isInitialized && flight == flightCount)
            Hide();
    }
}

namespace Korvath;

/// <summary>Drops a gift box on the board at a steady pace, from the first wave on.</summary>
public sealed class GiftSystem : LevelItem
{
    float ticker;

    public float timer { get; private set; } = 5;

    public bool IsTicking { get; private set; }

    public void StartTicking() => (ticker, IsTicking) = (0, true);

    public void SetTimer(float timer) => this.timer = timer;

    public float GetProgress() => ticker / timer;

    public override void UpdateLevel(float dt)
    {
        if (!IsTicking)
            return;
        if (ticker < timer)
        {
            ticker = Math.Min(ticker + dt, timer);
            return;
        }
        level.SpawnGiftBox();
        ticker = 0;
    }
}

namespace Korvath;

public sealed partial class Level
{
    public const float baseAtkSpeed = 1, baseMovingSpeed = 1, baseEfficiencyCoin = 1;

    /// <summary>Plays over the field while the enemies are slowed.</summary>
    public Particles? slowFX;

    /// <summary>A wave was lost, so the next one starts by pointing out the boosters.</summary>
    bool shouldHintBooster;

    public float AtkSpeed { get; set; } = baseAtkSpeed;

    public float MovingSpeed { get; set; } = baseMovingSpeed;

    public float EfficiencyCoin { get; set; } = baseEfficiencyCoin;

    public bool IsAutoMergeTime { get; set; }

    public bool IsAngryBoosterActivated => AtkSpeed != baseAtkSpeed;

    public bool IsSlowBoosterActivated => MovingSpeed != baseMovingSpeed;

    public void TriggerActivateSpeedUp(int value)
    {
        AtkSpeed = Strength(value);
        foreach (var hero in Heroes)
            _ = hero.ActiveSpeedUp();
    }

    public void TriggerDeactivateSpeedUp()
    {
        AtkSpeed = baseAtkSpeed;
        foreach (var hero in Heroes)
            hero.DeactiveSpeedUp();
    }

    public void TriggerActivateSlowDown(int value)
    {
        MovingSpeed = baseMovingSpeed / Strength(value);
        slowFX?.Play();
    }

    public void TriggerDeactivateSlowDown()
    {
        MovingSpeed = baseMovingSpeed;
        slowFX?.Stop();
    }

    public void TriggerActivateDoubleRich(int value)
    {
        EfficiencyCoin = Strength(value);
        GameMaster.Instance.ActiveX2CoinFX();
    }

    public void TriggerDeactivateDoubleRich()
    {
        EfficiencyCoin = baseEfficiencyCoin;
        GameMaster.Instance.DeActiveX2CoinFX();
    }

    public void TriggerActivateFastGift(int value) => giftSystem.SetTimer(Params.GiftBoxTimer / Strength(value));

    public void TriggerDeactivateFastGift() => giftSystem.SetTimer(Params.GiftBoxTimer);

    public void TriggerActivateAutoMerge()
    {
        IsAutoMergeTime = true;
        TriggerAutoMerge();
    }

    public void TriggerDeactivateAutoMerge() => IsAutoMergeTime = false;

    /// <summary>A record without a value leaves things as they are, instead of stopping the heroes or dividing by zero.</summary>
    static float Strength(int value) => Math.Max(value, 1);
}

/*
 * Ties each booster type to the level calls that start and end its effect. BoosterBase calls
 * OnActivate on entering Using, also when saved time is still running at load, and OnDeactivate
 * when the countdown reaches zero. Time added while running doesn't call OnActivate again.
 */
namespace Korvath;

public sealed class BtnSpeedUp() : BoosterBase(BoosterType.SpeedUp)
{
    protected override void OnActivate() => level?.TriggerActivateSpeedUp(config.Value);

    protected override void OnDeactivate() => level?.TriggerDeactivateSpeedUp();
}

public sealed class BtnSlowDown() : BoosterBase(BoosterType.SlowDown)
{
    /// <summary>
    /// The level divides by this value: 2 gives a moving speed of 1 / 2 = 0.5.
    /// </summary>
    protected override void OnActivate() => level?.TriggerActivateSlowDown(config.Value);

    protected override void OnDeactivate() => level?.TriggerDeactivateSlowDown();
}

public sealed class BtnDoubleRich() : BoosterBase(BoosterType.DoubleRich)
{
    protected override void OnActivate() => level?.TriggerActivateDoubleRich(config.Value);

    protected override void OnDeactivate() => level?.TriggerDeactivateDoubleRich();
}

public sealed class BtnFastGift() : BoosterBase(BoosterType.FastGift)
{
    protected override void OnActivate() => level?.TriggerActivateFastGift(config.Value);

    protected override void OnDeactivate() => level?.TriggerDeactivateFastGift();
}

public sealed class BtnAutoMerge() : BoosterBase(BoosterType.AutoMerge)
{
    protected override void OnActivate() => level?.TriggerActivateAutoMerge();

    protected override void OnDeactivate() => level?.TriggerDeactivateAutoMerge();
}

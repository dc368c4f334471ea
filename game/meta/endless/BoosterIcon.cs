namespace Korvath;

/// <summary>The picture of a gift on the endless track, which bursts out of its bubble when it is claimed.</summary>
public sealed class BoosterIcon : Component
{
    public const string UnlockTrigger = "IsUnlocked", UnlockedTrigger = "ShowUnlockState", ResetTrigger = "IsReset";

    public Animator animator = null!;
    public Image icon = null!;
    public Node unlockGroup = null!, lockGroup = null!;

    public void TriggerUnlock() => Fire(UnlockTrigger);

    public void TriggerShowUnlockState() => Fire(UnlockedTrigger);

    public void Reset()
    {
        Fire(ResetTrigger);
        (unlockGroup.Active, lockGroup.Active) = (false, true);
    }

    public void SetGreyMaterial(Material material) => icon.Material = material;

    public void UnsetGreyMaterial() => icon.Material = null;

    void Fire(string trigger)
    {
        animator.ResetTrigger(UnlockTrigger);
        animator.ResetTrigger(UnlockedTrigger);
        animator.SetTrigger(trigger);
    }
}

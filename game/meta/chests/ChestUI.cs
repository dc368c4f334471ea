using Tavrel.GameFramework;

/// <summary>The chest itself. It opens once for each reward, at the pace of its animation.</summary>
public sealed class ChestUI : Component
{
    public const string TriggerOpen = "Open";

    public Animator animator = null!;

    /// <summary>Told which reward is to come out, as the lid flies up.</summary>
    public Action<int>? OnOpenChestDone;

    bool canOpen, isOpening;
    int chestCount, rewardIndex;

    public void SetChestCount(int count) => chestCount = count;

    public void UpdateChestCountText() { }

    public void Appear()
    {
        Node.Active = true;
        SoundHelper.Instance.PlaySfx(SoundNames.SFX_CHEST_APPEAR);
    }

    public void Open()
    {
        if (isOpening || !canOpen || chestCount <= 0)
            return;
        SoundHelper.Instance.PlaySfx(SoundNames.SFX_CHEST_OPEN);
        chestCount--;
        animator.SetTrigger(TriggerOpen);
        isOpening = true;
    }

    public void TriggerPlayStartSfx()
    {
        SoundHelper.Instance.PlaySfx(SoundNames.SFX_CHEST_START);
        canOpen = true;
    }

    /// <summary>The first reward needs no tap.</summary>
    public void TriggerAppearDone() => Open();

    public void TriggerOpenDone() => OnOpenChestDone?.Invoke(rewardIndex++);

    public void TriggerOpenStop() => isOpening = false;
}

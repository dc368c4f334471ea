namespace Korvath;

public sealed partial class Level
{
    public const string NORMAL_GIFT = "GiftBox", YELLOW_GIFT = "GiftBox2";
    public const float AUTO_MERGE_GIFT_TIMER = .75f;

    public GiftSystem giftSystem = null!;

    /// <summary>The timed gift. On a full board it is lost.</summary>
    public void SpawnGiftBox()
    {
        if (FindAvailableSlot() is { } slot)
            _ = slot.SpawnGiftBox(Profile.GetMinDropID(), NORMAL_GIFT);
        else
            CheckTrashCanTutorial();
    }

    /// <summary>These gifts wait for free slots, in the save, since the player has paid for them.</summary>
    public void SendGift(int heroID, int numberOfGifts)
    {
        for (int i = 0; i < numberOfGifts; i++)
            Profile.QueueGift(heroID);
        GameMaster.Instance.SaveUserProfile();
    }

    /// <summary>The seconds that a new box stays shut.</summary>
    public float GetGiftUnlockTimer() => IsAutoMergeTime ? AUTO_MERGE_GIFT_TIMER : Params.GiftAutoUnlockTimer;

    void UpdateGifts()
    {
        if (giftSystem.IsTicking)
            hud?.SetGiftProgress(giftSystem.GetProgress());
        CheckSpawnGiftsFromQueue();
    }

    void CheckSpawnGiftsFromQueue()
    {
        while (Profile.QueuedGiftCount > 0 && FindAvailableSlot() is { } slot)
            _ = slot.SpawnGiftBox(Profile.TakeQueuedGift(), YELLOW_GIFT);
    }
}

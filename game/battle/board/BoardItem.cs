namespace Korvath;

/// <summary>One slot of the board. Once it is paid for and its wait is over, it has room for a hero or a gift box.</summary>
public sealed partial class BoardItem : LevelItem
{
    const int Nobody = -1;

    public Label txtSlot = null!;

    /// <summary>Plays while the held hero could be merged into this slot's.</summary>
    public Particles highLightFX = null!;

    UserProfile userProfile = null!;
    SlotsData data = null!;
    SlotInfo infoData = new();
    bool isSelected;

    public int Index { get; private set; }

    /// <summary>Its saved hero, if it has one, stands on it.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsHighLight { get; private set; }

    public Hero? Hero { get; private set; }

    public MovableItem? Item { get; private set; }

    public bool HasHero => Hero is not null;

    public bool IsOccupied => IsSpawning || infoData.Occupied != Nobody || Item is not null;

    public bool IsAvailable() => IsUnlocked && !IsOccupied;

    public void Initialize(UserProfile userProfile, SlotsData data, SlotInfo info, int index)
    {
        (this.userProfile, this.data, infoData, Index) = (userProfile, data, info, index);
        txtSlot.Text = $"SLOT <color=#FFFFFF>{index + 1}";
        InitLock();
        if (IsUnlocked && infoData.Occupied >= 0)
            _ = SpawnHero(infoData.Occupied);
        else if (IsUnlocked && infoData.Gift >= 0)
            _ = SpawnSavedGiftBox();
        else
            IsInitialized = true;
    }

    public void TriggerSelect()
    {
        isSelected = true;
        if (!IsSpawning)
            (Item as GiftBox)?.SelectGiftBox();
    }

    public void TriggerDeselect() => isSelected = false;

    public void SetActiveBoard(bool isHighlight)
    {
        if (IsHighLight == isHighlight)
            return;
        IsHighLight = isHighlight;
        if (isHighlight)
            highLightFX.Play();
        else
            highLightFX.Stop();
    }

    /// <summary>The item glides over from where it is. None empties the slot.</summary>
    public void AssignMovableItem(MovableItem? item)
    {
        if (item is Hero hero)
        {
            AssignHero(hero, forceReset: false);
            return;
        }
        var box = item as GiftBox;
        box?.SpawnHeroEvent = OnSpawnHeroFromGiftBox;
        (Item, Hero, infoData.Occupied) = (item, null, Nobody);
        (infoData.Gift, infoData.isSpecialGift) = (box?.ID ?? Nobody, box?.IsSpecial ?? false);
        ResetItemPosition(force: false);
    }

    public void AssignHero(Hero? hero, bool forceReset)
    {
        var held = isSelected ? Item : null;
        (Item, Hero, infoData.Occupied, infoData.Gift) = (hero, hero, hero?.ID ?? Nobody, Nobody);
        if (held is null || hero is null)
        {
            ResetItemPosition(forceReset);
            return;
        }
        // A box that opens in the player's hand leaves its hero there.
        hero.JumpTo(held.Node.Position);
        level.ProcessHighlightBoard(this);
    }

    public void ResetItemPosition(bool force)
    {
        if (force)
            Item?.JumpTo(Node.Position);
        else
            SetItemPosition(Node.Position);
    }

    public void SetItemPosition(Vector3 position) => Item?.SetNextPosition(position);

    public void UpdateLevelBarPos() => Item?.UpdateLvlBarPos();
}

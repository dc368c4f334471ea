using Tavrel.GameFramework;

namespace Korvath;

public sealed partial class BoardItem
{
    bool isSpawningHero, isSpawningGiftBox;

    /// <summary>Its item is still being fetched.</summary>
    public bool IsSpawning => isSpawningHero || isSpawningGiftBox;

    public async Flow SpawnHero(int id)
    {
        isSpawningHero = true;
        int before = infoData.Occupied;
        // Saved before the figure arrives, so that quitting in between cannot lose a hero that was paid for.
        infoData.Occupied = id;
        if (await FetchHero(id) is { } hero)
        {
            AssignHero(hero, forceReset: true);
            if (level.IsAngryBoosterActivated)
                _ = hero.ActiveSpeedUp();
            else
                hero.DeactiveSpeedUp();
            hero.Node.Active = true;
        }
        else
        {
            // With nothing to show, the slot holds what it did before, less the box that the hero may have come out of: a new
            // hero leaves it free, and a saved one stays saved, to come back once the game can show it.
            (Item, Hero, infoData.Occupied) = (null, null, before);
        }
        isSpawningHero = false;
        IsInitialized = true;
        level.TriggerAutoMerge();
    }

    async Flow<Hero?> FetchHero(int id)
    {
        if (GameMaster.Instance.GetCharacterDataAt(id) is not { } row || await level.GetFree<Hero>(row.NameID) is not { } hero)
            return null;
        hero.Initialize(row);
        hero.ResetTarget();
        hero.InitLvlBar();
        return hero;
    }

    public async Flow SpawnGiftBox(int id, string giftBoxName)
    {
        isSpawningGiftBox = true;

        // Saved before the box arrives, since a gift from the queue has already left it.
        (infoData.Gift, infoData.isSpecialGift) = (id, giftBoxName == Level.YELLOW_GIFT);
        if (await level.GetFree<GiftBox>(giftBoxName) is { } box)
        {
            box.InitGiftBox(level.GetGiftUnlockTimer(), id);
            AssignMovableItem(box);
            ResetItemPosition(force: true);
            box.Node.Active = true;
            box.StartTicking();
        }
        isSpawningGiftBox = false;
    }

    /// <summary>A box that was still shut when the game ended.</summary>
    async Flow SpawnSavedGiftBox()
    {
        await SpawnGiftBox(infoData.Gift, infoData.isSpecialGift ? Level.YELLOW_GIFT : Level.NORMAL_GIFT);
        IsInitialized = true;
    }

    void OnSpawnHeroFromGiftBox(int id)
    {
        var box = Item!;
        level.ReturnPool(box);
        _ = level.SpawnVFX(nameof(VFXType.VFXMerge), box.Node.Position);
        _ = SpawnHero(id);
        SoundHelper.Instance.PlaySfx(SoundNames.SFX_HERO_APPEAR);
    }
}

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
        if (GameMaster.Instance.GetCharacterDataAt(id) is { } row)
        {
            // Saved before the figure arrives, so that quitting in between cannot lose a hero that was paid for.
            infoData.Occupied = id;
            if (await level.GetFree<Hero>(row.NameID) is { } hero)
            {
                hero.Initialize(row);
                hero.ResetTarget();
                hero.InitLvlBar();
                AssignHero(hero, forceReset: true);
                if (level.IsAngryBoosterActivated)
                    _ = hero.ActiveSpeedUp();
                else
                    hero.DeactiveSpeedUp();
                hero.Node.Active = true;
            }
        }
        isSpawningHero = false;
        IsInitialized = true;
        level.TriggerAutoMerge();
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

namespace Korvath;

public sealed partial class Level
{
    GamePool? gamePool;

    /// <summary>Kept, so that the effects of a busy frame do not each make a delegate.</summary>
    Action<LevelItem> BackToPool => field ??= ReturnPool;

    public GamePool GetPool() => gamePool ??= Node.Get<GamePool>() ?? Node.Add(new GamePool());

    /// <summary>Takes an item from its pool and into the battle. The caller places and activates it.</summary>
    public async Flow<T?> GetFree<T>(string? poolName) where T : LevelItem
    {
        var item = await GetPool().Get<T>(poolName);
        // If the scene has gone meanwhile, this wait never ends, and the caller's flow is dropped with the level.
        if (IsDestroyed)
            await Wait.NextFrame(this);
        if (item is not null)
            AddItem(item);
        return item;
    }

    public void ReturnPool(LevelItem? item)
    {
        if (item is not null && !IsDestroyed)
            _ = GetPool().Deactive(item.Node.Name, item.Node);
    }

    /// <param name="position">On the canvas: see <see cref="GetUICamPosition"/>.</param>
    public async Flow SpawnTextFX(string fxName, Vector3 position, string content)
    {
        if (await GetFree<TextFX>(fxName) is not { } text)
            return;
        text.Node.Position = position;
        text.animEndEvent = BackToPool;
        text.SetText(content);
        text.Node.Active = true;
    }

    public async Flow SpawnVFX(string? vfxName, Vector3 position)
    {
        if (await GetFree<VFXBase>(vfxName) is not { } effect)
            return;
        effect.Node.Position = position;
        effect.Node.Active = true;
        effect.SetVFXEndEvent(BackToPool);
        effect.PlayEffect();
    }

    public HPBar? GetHPBar() => hud?.GetHPBar();

    public void ReturnHPBar(HPBar bar) => hud?.ReturnHPPool(bar);

    public LevelBar? GetLevelBar() => hud?.GetLvlBar();

    public void ReturnLevelBar(LevelBar bar) => hud?.ReturnLvlBarPool(bar);
}

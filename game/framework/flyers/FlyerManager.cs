namespace Korvath;

/// <summary>The kinds of flying icon; B0 to B4 are the boosters.</summary>
public enum FlyerType { GOLD, GEMS, B0, B1, B2, B3, B4, KEY }

/// <summary>Sends small icons across the canvas, each carrying a share of an amount.</summary>
public sealed class FlyerManager : NonPersistentSingleton<FlyerManager>
{
    const int MillisecondsApart = 50;

    /// <param name="parent">None puts the icons under the manager.</param>
    public readonly record struct FlyerTemplate(Template template, Node? parent, int defaultSize);

    /// <summary>One for each <see cref="FlyerType"/>, in order.</summary>
    public FlyerTemplate[] flyerTemplates = [];

    SceneObjectPool[] flyersPool = [];
    bool isInit;

    public void Initialize()
    {
        if (!isInit)
            flyersPool = [.. flyerTemplates.Select(PoolOf)];
        isInit = true;

        SceneObjectPool PoolOf(FlyerTemplate kind) => new(kind.template, kind.defaultSize, kind.parent ?? Node);
    }

    /// <returns>How many icons will arrive. Each tells the callback its share and its type.</returns>
    public int SpawnAt(Vector3 fromPos, Vector3 toPos, FlyerType flyerType, int totalAmount, int maxFlyers,
        Action<int, FlyerType>? reachDestinationCallback)
    {
        int count = Math.Min(maxFlyers, totalAmount);
        if (count <= 0 || flyersPool.ElementAtOrDefault((int)flyerType) is not { } pool)
            return 0;
        _ = StartSpawnItems();
        return count;

        async Flow StartSpawnItems()
        {
            int share = totalAmount / count;
            for (int i = 0; i < count; i++)
            {
                var item = pool.Get<FlyerItem>()!;
                item.SetType(flyerType);
                item.SetPosition(fromPos);
                item.SetDestination(toPos);
                item.SetValue(i < count - 1 ? share : totalAmount - share * i);
                (item.returnPoolEvent, item.reachDestinationEvent) = (ReturnFlyer, reachDestinationCallback);
                item.AllowFly();
                item.Node.Active = true;
                item.TriggerFly();
                await Wait.Milliseconds(MillisecondsApart);
            }
        }
    }

    public void ReturnFlyer(FlyerItem item, FlyerType flyerType) => flyersPool[(int)flyerType].Deactive(item.Node);

    protected override void WhenStarted() => Initialize();
}

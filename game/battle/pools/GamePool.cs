namespace Korvath;

/// <summary>One pool for each template of the battle, made when it is first asked for. A copy bears its pool's name.</summary>
public sealed class GamePool : Component
{
    readonly Dictionary<string, SceneObjectPool> poolsDict = [];

    /// <returns>None when there is no such template.</returns>
    public async Flow<SceneObjectPool?> GetPool(string? poolName)
    {
        if (string.IsNullOrWhiteSpace(poolName))
            return null;
        if (poolsDict.TryGetValue(poolName, out var pool))
            return pool;
        if (await AssetManager.Instance.GetTemplate(poolName) is not { } template)
            return null;
        // Another request may have been waiting for the same template.
        return poolsDict.GetValueOrDefault(poolName) ?? (poolsDict[poolName] = new SceneObjectPool(template, 1, Node));
    }

    /// <summary>The copy is not active yet.</summary>
    public async Flow<T?> Get<T>(string? poolName) where T : Component => (await GetPool(poolName))?.Get<T>();

    public async Flow<T?> GetActiveAt<T>(string poolName, int index) where T : Component =>
        (await GetPool(poolName))?.GetActive<T>(index);

    public async Flow<int> GetActiveCount(string poolName) => (await GetPool(poolName))?.ActiveCount ?? 0;

    public async Flow Deactive(string poolName, Node go)
    {
        go.Active = false;
        (await GetPool(poolName))?.Deactive(go);
    }
}

/// <summary>
/// Gives the singletons their instance: one already in a scene if there is any, and otherwise a new
/// component on a node of its own.
/// </summary>
static class SingletonSearch
{
    public static T FindOrCreate<T>() where T : Component, new()
    {
        if (Scenes.Find<T>() is { } found)
            return found;
        Log.Warning($"No instance of {typeof(T).FullName}, a temporary one is created.");
        var made = new T();
        Scenes.Add(new Node("Singleton of " + typeof(T).Name, made));
        if (made.IsDestroyed)
            Log.Error("Problem during the creation of " + typeof(T).FullName);
        return made;
    }
}

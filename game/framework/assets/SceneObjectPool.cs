/// <summary>Recycles the copies of one template, so that a busy wave builds none.</summary>
public sealed class SceneObjectPool
{
    readonly Template template;
    readonly int defaultSize;
    readonly Node parent;
    readonly List<Node> activePool = [];
    readonly Queue<Node> deactivePool = [];

    public SceneObjectPool(Template template, int defaultSize, Node parent)
    {
        (this.template, this.defaultSize, this.parent) = (template, defaultSize, parent);
        for (int i = 0; i < defaultSize; i++)
            deactivePool.Enqueue(MakeCopy());
    }

    public int ActiveCount => activePool.Count;

    /// <summary>Those handed out, and then those that wait.</summary>
    public IEnumerable<Node> Copies => activePool.Concat(deactivePool);

    /// <summary>The copy that has waited longest, or a new one. It is inactive, so that the caller can place it first.</summary>
    public Node Get()
    {
        var copy = deactivePool.TryDequeue(out var waiting) ? waiting : MakeCopy();
        copy.Name = template.Name;
        activePool.Add(copy);
        return copy;
    }

    public M? Get<M>() where M : Component => Get().Get<M>();

    public Node? GetActive(int index) => activePool.ElementAtOrDefault(index);

    public M? GetActive<M>(int index) where M : Component => GetActive(index)?.Get<M>();

    public void Deactive(Node obj)
    {
        activePool.Remove(obj);
        obj.Active = false;
        if (!deactivePool.Contains(obj))
            deactivePool.Enqueue(obj);
    }

    public void DeactiveAll()
    {
        while (activePool.Count > 0)
            Deactive(activePool[0]);
    }

    /// <summary>Destroys the waiting copies beyond the pool's first size.</summary>
    public void CleanUp()
    {
        while (defaultSize >= 0 && deactivePool.Count > defaultSize)
            deactivePool.Dequeue().Destroy();
    }

    Node MakeCopy() => template.Instantiate(parent, active: false);
}

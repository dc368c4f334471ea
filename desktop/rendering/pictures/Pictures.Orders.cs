using System.Diagnostics;

namespace Korvath.Desktop;

// A panel takes longer to paint than a frame lasts, so sprites are ordered from other threads, side by side.
sealed partial class Pictures : IDisposable
{
    readonly Dictionary<Subject, Order> orders = [];

    /// <param name="Work">Gives what is left to do with the driver.</param>
    sealed record Order(Task<Func<Picture>> Work, float Density)
    {
        /// <summary>The last frame that had nothing else to show in its place.</summary>
        public long MissedIn { get; set; } = -1;
    }

    public int OrderCount => orders.Count;

    /// <summary>Whether this frame has asked for a picture in vain since <see cref="Await"/> last brought any.</summary>
    public bool IsAnyMissing { get; private set; }

    TimeSpan TimeLeft => TimeSpan.FromTicks(Math.Max(0, (patience - Stopwatch.GetElapsedTime(patientSince)).Ticks));

    /// <summary>Takes in what this frame is missing, for as long as its patience lasts.</summary>
    /// <returns>Whether anything came.</returns>
    public bool Await()
    {
        int before = orders.Count;
        while (HasTime && orders.Where(order => order.Value.MissedIn == frame).ToArray() is [_, ..] missed
            && Task.WaitAny([.. missed.Select(order => order.Value.Work)], isUnhurried ? Timeout.InfiniteTimeSpan : TimeLeft)
                is >= 0 and var first)
            Receive(missed[first].Key, missed[first].Value);
        IsAnyMissing = orders.Count == before;
        return !IsAnyMissing;
    }

    /// <summary>Takes in whatever is finished, while there is time.</summary>
    public void ReceiveFinished()
    {
        foreach (var (subject, order) in orders)
            if (order.Work.IsCompleted && HasTime)
                Receive(subject, order);
    }

    /// <summary>Lets the painters finish, since they use drawings that are about to go.</summary>
    public void Dispose()
    {
        foreach (var order in orders.Values)
            Task.WaitAny(order.Work);
    }

    void Place(in Subject subject, float density, bool isMissed)
    {
        if (!orders.TryGetValue(subject, out var order))
            orders[subject] = order = new Order(Begin(subject.Sprite!, subject.Size, density), density);
        if (isMissed)
            (order.MissedIn, IsAnyMissing) = (frame, true);
    }

    Task<Func<Picture>> Begin(Sprite sprite, Vector2 room, float density) => Task.Run(() =>
        sprite is RenderedSprite rendered ? photograph(rendered, room, density) : baker.Prepare(sprite, room, density));

    void Receive(in Subject subject, Order order)
    {
        orders.Remove(subject);
        Keep(subject, order.Work.GetAwaiter().GetResult()(), order.Density);
    }
}

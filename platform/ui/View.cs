namespace Tavrel.Platform;

/// <summary>A full-screen piece of UI that stays in the scene, hidden at first, and is found by category and name.</summary>
public sealed class View(string category, string name) : Showable
{
    (string, string) Key => (category, name);

    public static View? Find(string category, string name) => Run.State<Register>().Views.GetValueOrDefault((category, name));

    /// <summary>The frame in which the last view to go had gone.</summary>
    internal static long GoneAtFrame => Run.State<Register>().GoneAtFrame;

    protected override void WhenCreated()
    {
        Run.State<Register>().Views.TryAdd(Key, this);
        Node.Active = Visibility != Visibility.Hidden;
    }

    protected override void WhenHidden() => Run.State<Register>().GoneAtFrame = Clock.Frame;

    protected override void WhenDestroyed()
    {
        if (Find(category, name) == this)
            Run.State<Register>().Views.Remove(Key);
    }

    sealed class Register
    {
        public readonly Dictionary<(string, string), View> Views = [];
        public long GoneAtFrame;
    }
}

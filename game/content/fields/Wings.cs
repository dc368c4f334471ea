namespace Korvath.Content;

/// <summary>
/// The scenery that only a wide window shows. That is most of a land, and all of it is drawn anew in every frame while the
/// camera glides, so an upright window never even builds it.
/// </summary>
sealed class Wings(Func<IEnumerable<Node>> build) : Component
{
    Node? props;

    public static bool AreSeen => Screen.Current.Aspect > Layout.UprightWindow;

    protected override void WhenActivated() => AfterEveryFrame();

    protected override void AfterEveryFrame()
    {
        if (AreSeen && props is null)
            Node.Holding(props = new Node("Side props").Holding(build()));
        props?.Active = AreSeen;
    }
}

namespace Korvath.Content;

/// <summary>
/// Shows the scenery below it only in a wide window. That is most of a land, and all of it is drawn anew in every frame while
/// the camera glides.
/// </summary>
sealed class Wings : Component
{
    protected override void WhenActivated() => AfterEveryFrame();

    protected override void AfterEveryFrame() => Node.Children[0].Active = Screen.Current.Aspect > Layout.UprightWindow;
}

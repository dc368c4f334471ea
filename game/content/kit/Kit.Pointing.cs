namespace Korvath.Content;

public static partial class Kit
{
    /// <summary>A hand that comes from below on the right and keeps tapping the place of its node.</summary>
    public static Node TappingHand(float size = 170)
    {
        var tip = (Icons.HandTip - new Vector2(.5f)) * size;
        return Group(Group(Icon(Icons.Hand, size).At(-tip.X, -tip.Y - 16).Bobbing(16, .8f)).Turned(z: 28));
    }
}

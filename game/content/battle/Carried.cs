/*
 * Scales its node by its height above the slots, every frame. isInTheAir remembers a lift, so that
 * the first frame back down starts the squash; landing is the progress of that squash, and 1 means
 * that none is playing.
 */
namespace Korvath.Content;

/// <summary>An item swells a little while the player holds it above the board, and lands with a squash.</summary>
sealed class Carried : Component
{
    const float HeldScale = 1.1f, LandingSeconds = .3f, Squash = .22f;

    bool isInTheAir;
    float landing = 1;

    protected override void WhenActivated() => (isInTheAir, landing, Node.LocalScale) = (false, 1, Vector3.One);

    protected override void AfterEveryFrame()
    {
        float height = Ease.Span(Node.Position.Y, Field.SlotTop, BattleScene.CarryHeight);
        if (height > .15f)
        {
            (isInTheAir, Node.LocalScale) = (true, new Vector3(float.Lerp(1, HeldScale, height)));
        }
        else if (isInTheAir)
        {
            (isInTheAir, landing) = (false, 0);
        }
        else if (landing < 1)
        {
            landing = Math.Min(landing + Clock.Delta / LandingSeconds, 1);
            float squash = Squash * Ease.Wave(landing) * (1 - landing * .7f);
            // The sides gain .7 of what the height loses: a squash of .1 gives 1.07 by .9.
            Node.LocalScale = new Vector3(1 + squash * .7f, 1 - squash, 1 + squash * .7f);
        }
    }
}

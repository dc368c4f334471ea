/*
 * Each shot starts a game from a profile that brings up one tutorial, then AtStep follows the hand
 * through the earlier steps.
 */
namespace Korvath.Tools;

sealed class TutorialShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("Tutorial", device => AtStep(2, Play.Start(device))),
        new("Tutorial-buy", device => AtStep(0, Play.Start(device))),
        new("Tutorial-booster", device => AtStep(0, WithNewBooster(device))),
        new("Tutorial-free", device => AtStep(1, WithNewBooster(device))),
        new("Tutorial-trash", device => AtStep(0, Play.From(
            profile => profile.WithHeroes(3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 1, 13).Untaught(Tutorial.TRASH_CAN), device))),
    ];

    static Play WithNewBooster(Device device) => Play.From(
        profile => profile.WithHeroes(3, 4, 2).WithBooster(BoosterType.SpeedUp).Untaught(Tutorial.BOOSTER_ANGRY), device);

    static Play AtStep(int step, Play play)
    {
        // FollowHand is itself the condition, so it is called until it reports success, twice for
        // step 2 and not once for step 0.
        for (int i = 0; i < step; i++)
            play.Until(play.FollowHand);
        play.Until(() => play.Gesture is not null);
        play.Seconds(.6);
        return play;
    }
}

/*
 * Opens the card store for a small late team, once as it stands and once after a tap on a card's
 * locked-level label.
 */
namespace Korvath.Tools;

sealed class CardShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("CardStore", Opened),
        new("CardStore-locked", device =>
        {
            var play = Opened(device);
            // Card 22 lies beyond the highest hero given in Opened, which is 20; raising the
            // heroes there may unlock it.
            play.Tap(play.Card(22).txtLockedLevel);
            play.Seconds(.5);
            return play;
        }),
    ];

    static Play Opened(Device device)
    {
        var play = Play.From(profile => profile.WithHeroes(20, 18, 17, 15, 14).WithGold("5.6E6").WithGems(40), device);
        play.OpenCards();
        return play;
    }
}

/*
 * Each entry pairs a name with a function that takes a device and returns a game run up to the
 * moment worth showing.
 */
namespace Korvath.Tools;

sealed class StartupShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("GameLoading", Loading),
        new("MainGame", device => Play.From(profile => profile.WithHeroes(2, 1, 0), device)),
        new("InfoPopup", Message),
    ];

    static Play Loading(Device device)
    {
        var play = Play.Launch(device);
        play.Seconds(.8);
        return play;
    }

    static Play Message(Device device)
    {
        var play = Play.Start(device);
        // The popup's texts are reached by label position, so reordering its labels would misplace
        // them.
        var labels = Popups.Open(PopUpManager.DefaultPopupName)!.Labels;
        (labels[0].Text, labels[1].Text) = ("NO VIDEO", "There is no video to show just now. Please try again in a moment.");
        play.Seconds(1);
        return play;
    }
}

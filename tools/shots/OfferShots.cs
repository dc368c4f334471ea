namespace Korvath.Tools;

sealed class OfferShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("UnlockPopup", device => NewHero(device, 12)),
        new("UnlockPopupFirst", device => NewHero(device, 1)),
        new("UnlockPopupLast", device => NewHero(device, 63)),
    ];

    static Play NewHero(Device device, int id)
    {
        var play = Play.From(profile => profile.WithHeroes(id - 1, id - 1), device);
        if (id > 1)
            Preferences.SetInt(UnlockPopup.FIRST_UNLOCK, 1);
        play.Drag(0, 1);
        play.Seconds(2.1);
        return play;
    }
}

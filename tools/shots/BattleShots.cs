namespace Korvath.Tools;

sealed class BattleShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("battle", BossWave),
        new("BattleDrag", Dragging),
        new("BattleLowView", LowView),
        new("BossBanner", device => Banner(device, hud => hud.ShowBossTextAnim())),
        new("DefeatBanner", device => Banner(device, hud => hud.ShowDefeatTextAnim())),
    ];

    static Play BossWave(Device device) =>
        Veteran(device, play => play.Level.state == Level.State.WAVE_HAPPEN, andSeconds: 4.4);

    static Play Dragging(Device device)
    {
        var play = Veteran(device, play => play.Level.Enemies.Count > 2);
        play.TapSlot(9);
        play.Hold(3, play.TrashPoint + new Vector2(device.ScreenSize.X / 6, 0));
        play.Seconds(.5);
        return play;
    }

    static Play LowView(Device device)
    {
        var play = BossWave(device);
        play.Tap("View");
        play.Seconds(1);
        return play;
    }

    static Play Banner(Device device, Action<HUD> show)
    {
        var play = Veteran(device, play => !play.Hud.bossText.Active);
        show(play.Hud);
        play.Seconds(.8);
        return play;
    }

    /// <summary>Late in the first chapter, in a boss wave that the heroes only just hold.</summary>
    static Play Veteran(Device device, Func<Play, bool> moment, double andSeconds = 0)
    {
        var play = Play.From(profile => profile.WithHeroes(4, 7, 2, 5, 9, 3, 6, null, 5)
            .WithGold("24.8E3").WithGems(135).AtWave(49), device);
        play.Until(() => moment(play));
        play.Level.SpawnGiftBox();
        play.Seconds(andSeconds);
        return play;
    }
}

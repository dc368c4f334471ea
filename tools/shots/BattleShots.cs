namespace Korvath.Tools;

sealed class BattleShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("battle", FullSwing),
        new("BattleDrag", Dragging),
        new("BattleLowView", LowView),
        new("BossBanner", device => Banner(device, hud => hud.ShowBossTextAnim())),
        new("DefeatBanner", device => Banner(device, hud => hud.ShowDefeatTextAnim())),
    ];

    /// <summary>Seasoned heroes with their boosters running, and a wave that has got most of the way round.</summary>
    static Play FullSwing(Device device)
    {
        device.Shipped.WriteText("resources/tables/Levels.csv", "names\nnotes\n"
            + string.Concat(Enumerable.Repeat("30E15,9,20,B1,26.1E12,2,1.6,E1\n", 50)));
        var play = Play.From(profile => profile.WithHeroes(27, 38, 25, 19, 39, 34, 21, null, 28, 31, 33, 36)
            .WithGold("48.2E12").WithGems(135).AtWave(44)
            .WithBooster(BoosterType.SpeedUp, amount: 3).WithBooster(BoosterType.SlowDown, amount: 1, seconds: 60)
            .WithBooster(BoosterType.DoubleRich, seconds: 100).WithBooster(BoosterType.FastGift, amount: 5)
            .WithBooster(BoosterType.AutoMerge, amount: 2), device);

        // The heroes hold their fire while the wave files out, or their stuns would bunch it up at the lair.
        play.Level.AtkSpeed = 0;
        play.UntilState(Level.State.WAVE_HAPPEN);
        play.Level.AtkSpeed = Level.baseAtkSpeed;
        play.Seconds(2.92);
        return play;
    }

    static Play Dragging(Device device)
    {
        var play = Veteran(device, play => play.Level.Enemies.Count > 2);
        play.TapSlot(9);
        play.Hold(3, play.TrashPoint + new Vector2(device.ScreenSize.Y / 11, 0));
        play.Seconds(.5);
        return play;
    }

    static Play LowView(Device device)
    {
        var play = FullSwing(device);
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
    static Play Veteran(Device device, Func<Play, bool> moment)
    {
        var play = Play.From(profile => profile.WithHeroes(4, 7, 2, 5, 9, 3, 6, null, 5)
            .WithGold("24.8E3").WithGems(135).AtWave(49), device);
        play.Until(() => moment(play));
        play.Level.SpawnGiftBox();
        return play;
    }
}

/*
 * Turns the monster kinds into things that can be placed: templates for battle, and a posed boss
 * for the canvas. Register pairs each key with a deferred Build, which wires an Enemy to its
 * figure, smoke, shadow and marker points. The death clip plays the smoke and finally reaches
 * enemy.OnDeadEnd through the catcher.
 */
namespace Korvath.Content;

public static partial class Bestiary
{
    const float DeathSeconds = .8f, BossDeathSeconds = 1.3f;

    static readonly Mesh Shadow = MeshBuilder.Build(b => b.SoftDisc(Vector3.Zero, 1.1f, .7f, 0x2A2060, .38f));

    public static void Register()
    {
        foreach (var (key, kind) in Entries)
            Contents.AddTemplate(key, () => Build(kind));
    }

    /// <summary>A chapter's boss for the canvas, standing on its node.</summary>
    public static Node GloatingBoss(int chapter, float height)
    {
        // The chapter counts from zero and is clamped: with ten bosses, 12 gives the last and -1
        // the first.
        var kind = Bosses[Math.Clamp(chapter, 0, Bosses.Length - 1)];
        var figure = new MonsterFigure(kind);
        return new Node("Tilt").Turned(x: -10).Scaled(height / kind.Height).Holding(
            new Node("Facing", new Animator(figure.Gloat())).Turned(y: 172).Holding(figure.Node));
    }

    static Node Build(Monster kind)
    {
        var enemy = new Enemy();
        var figure = new MonsterFigure(kind);
        var catcher = new EnemyAnimCatcher { DeadEndEvent = enemy.OnDeadEnd };
        var shadow = new Node("Shadow", new Model(Shadow, new Material { Blend = Blend.Alpha })).At(0, .03f, 0);
        // The smoke starts at .48 of the death clip and a puff lives for at most .42 of it, so it
        // is gone by .9, before the clip's end reports the death. For a boss that is 1.17 of 1.3
        // seconds.
        var (seconds, puffs) = Bosses.Contains(kind) ? (BossDeathSeconds, 9) : (DeathSeconds, 5);
        var smoke = new Particles(
            Emitters.Smoke(puffs, kind.Height * .36f, Palette.White, Palette.Tile) with
            { Life = (seconds * .3f, seconds * .42f), Speed = (kind.Height * 1.6f, kind.Height * 2.8f) },
            Emitters.Spray(Sparks.Star, puffs - 2, kind.Height * .2f, Palette.Gold, Palette.Lemon) with
            { Speed = (kind.Height * 3.6f, kind.Height * 4.8f) });
        // Must be set before the tree below, which adds this animator as a component of the Figure
        // node.
        enemy.animator = figure.Animator(seconds, smoke, catcher.TriggerDeadEnd);

        // Flinch poses the Figure node and the clips pose the body inside it, so neither
        // overwrites the other. The stun and health points sit outside Figure and are not squashed
        // with it.
        return new Node("", enemy, new BallCollider(.1f)).OnLayer(BattleLayers.Enemy).Holding(
            shadow,
            Stance.Mark("Smoke", kind.Height * .25f).With(smoke),
            Stance.Mark("HitPoint", kind.Height * .45f).As(out enemy.hitPoint),
            new Node("Stance", new Stance()).Holding(
                new Node("StunPoint").At(0, kind.Height * .88f, 0).As(out enemy.stunPoint),
                new Node("HpPoint").At(0, kind.Height, 0).As(out enemy.hpPoint),
                new Node("Figure", enemy.animator, catcher, new Flinch(enemy, kind, figure.Material, shadow))
                    .Holding(figure.Node)));
    }
}

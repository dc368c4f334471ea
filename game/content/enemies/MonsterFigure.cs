namespace Korvath.Content;

/// <summary>One monster's parts hung together, and the clips that move them.</summary>
sealed class MonsterFigure
{
    /// <summary>The point of the death clip from which only smoke is left.</summary>
    public const float Vanished = .62f;

    readonly Monster kind;
    readonly Node[] limbs;

    public MonsterFigure(Monster kind)
    {
        this.kind = kind;
        limbs = [.. kind.Limbs.Select(limb => new Node("Limb", new Model(limb.Mesh, Material)).At(limb.Pivot))];
        Node = new Node("Body", new Model(kind.Body, Material)).Holding(limbs);
    }

    public Node Node { get; }

    /// <summary>All its parts share it.</summary>
    public Material Material { get; } = new();

    public Animator Animator(float deathSeconds, Particles smoke, Action gone) => new(
        Gloat(),
        new Clip("Walk", kind.StrideSeconds, p => March(kind.Walk(p), p)) { Loops = true, While = Enemy.RunningBool },
        new Clip("Death", deathSeconds, p => Die(Ease.Span(p, 0, Vanished))) { Trigger = Enemy.DeadTrigger }
            .At(Vanished - .14f, smoke.Play)
            .At(1, gone))
    {
        Rest = () => Node.Active = true,
    };

    public Clip Gloat() => new("Idle", .7f, p => March(Gaits.Gloat(p), p)) { Loops = true };

    void March(Pose ofBody, float p)
    {
        ofBody.Apply(Node);
        for (int i = 0; i < limbs.Length; i++)
            kind.Limbs[i].Walk(p).Apply(limbs[i], kind.Limbs[i].Pivot);
    }

    void Die(float p)
    {
        // However small it has shrunk, its ink line would leave a dot.
        Node.Active = p < 1;
        kind.Death(p).Apply(Node);
        for (int i = 0; i < limbs.Length; i++)
            kind.Limbs[i].Death(p).Apply(limbs[i], kind.Limbs[i].Pivot);
    }
}

namespace Korvath.Content;

/// <summary>One monster's parts hung together, and the clips that move them.</summary>
sealed class MonsterFigure
{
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

    public Animator Animator(float deathSeconds, Action gone) => new(
        new Clip("Idle", .7f, p => March(Gaits.Gloat(p), p)) { Loops = true },
        new Clip("Walk", kind.StrideSeconds, p => March(kind.Walk(p), p)) { Loops = true, While = "isRunning" },
        new Clip("Death", deathSeconds, Die) { Trigger = "dead" }.At(1, gone));

    void March(Pose ofBody, float p)
    {
        ofBody.Apply(Node);
        for (int i = 0; i < limbs.Length; i++)
            kind.Limbs[i].Walk(p).Apply(limbs[i], kind.Limbs[i].Pivot);
    }

    void Die(float p)
    {
        kind.Death(p).Apply(Node);
        for (int i = 0; i < limbs.Length; i++)
            kind.Limbs[i].Death(p).Apply(limbs[i], kind.Limbs[i].Pivot);
    }
}

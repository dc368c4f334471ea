namespace Korvath.Content;

/// <summary>One hero's parts hung together, and the clips that move them.</summary>
sealed class HeroFigure
{
    const float AttackSeconds = .42f;

    // Degrees that the crest turns in one clip.
    const float CrestStep = 60;

    readonly HeroLook look;
    readonly Node body, arm, eyelids;
    readonly Node? wings, crest;
    float crestAngle, lastProgress;

    public HeroFigure(HeroMeshes meshes, float lineWidth)
    {
        Node Part(string name, Mesh mesh, Vector3 pivot, Node? parent) =>
            new(name, new Model(mesh, new Material { LineWidth = lineWidth })) { LocalPosition = pivot, Parent = parent };

        look = meshes.Look;
        body = Part("Body", meshes.Body, default, null);
        arm = Part("Arm", meshes.Arm, HeroKit.Shoulder, body);
        eyelids = Part("Eyelids", meshes.Eyelids, default, body).Hidden();
        wings = meshes.Wings is null ? null : Part("Wings", meshes.Wings, HeroKit.WingRoot, body);
        crest = meshes.Crest is null ? null : Part("Crest", meshes.Crest, HeroKit.CrestHub, body);
    }

    public Node Node => body;

    /// <param name="stride">The node that steps towards the target.</param>
    public Animator OnBoard(Node stride, Action release)
    {
        Motion idle = look.Rank >= HeroKit.HaloRank ? HeroMoves.Hovering : HeroMoves.Breathing;
        void Attack(float p)
        {
            Strike(HeroMoves.Attack(look.Family, p), HeroMoves.AttackArm(look.Family, p), p / 2);
            stride.LocalPosition = Vector3.UnitZ * HeroMoves.Lunge(p);
        }

        // Each level breathes at its own pace, or a full board would sway like a choir.
        return new Animator(
            new Clip("Land", .45f, p => Strike(HeroMoves.Landing(p), default, p)) { Next = "Idle" },
            new Clip("Idle", 2.7f + look.Id % 7 * .13f, p => Idle(idle(p), HeroMoves.IdleArm(p), p)) { Loops = true },
            new Clip("Attack", AttackSeconds, Attack) { Trigger = Hero.AttackTrigger, Next = "Idle" }
                .At(HeroMoves.Release, release))
        {
            Rest = () =>
            {
                (stride.LocalPosition, lastProgress) = (Vector3.Zero, 0);
                eyelids.Active = false;
            },
        };
    }

    public Animator Cheering() =>
        new(new Clip("Cheer", 1.9f, p => Idle(HeroMoves.Cheering(p), HeroMoves.CheeringArm(p), p)) { Loops = true })
        {
            Rest = () => lastProgress = 0,
        };

    void Idle(Pose ofBody, Pose ofArm, float p)
    {
        Strike(ofBody, ofArm, p);
        eyelids.Active = p is > .78f and < .83f;
    }

    void Strike(Pose ofBody, Pose ofArm, float p)
    {
        ofBody.Apply(body);
        ofArm.Apply(arm, HeroKit.Shoulder);
        if (wings is not null)
            HeroMoves.Wingbeat(p).Apply(wings, HeroKit.WingRoot);

        // It turns on from where it was, so that an attack does not jerk it back.
        crestAngle = (crestAngle + (p - lastProgress) * CrestStep) % 360;
        lastProgress = p;
        crest?.LocalRotation = Turn.Degrees(z: crestAngle);
    }
}

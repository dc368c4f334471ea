namespace Korvath.Content;

/// <summary>
/// The moving parts of one hero, made when first wanted and shared for as long as anything shows them. Sixty-four heroes
/// in two sizes are megabytes, and a long game meets most of them, so those that are no longer shown are made again if wanted.
/// </summary>
sealed class HeroMeshes
{
    const float BoardDetail = .8f, CloseUpDetail = 1.7f;

    static readonly Remade<HeroMeshes>[] OnBoard = Every(isCloseUp: false), CloseUp = Every(isCloseUp: true);

    HeroMeshes(HeroLook look, bool isCloseUp)
    {
        Mesh Part(Action<HeroKit> shape) => MeshBuilder.Build(b => shape(new(b, look)), isCloseUp ? CloseUpDetail : BoardDetail);

        Look = look;
        Body = Part(kit => kit.Body(isCheering: isCloseUp));
        Arm = Part(kit => kit.WeaponArm());
        Eyelids = Part(kit => kit.Eyelids());
        Stand = Part(kit => kit.Stand());
        Wings = look.IsChampion ? Part(kit => kit.Wings()) : null;
        Crest = look.Rank >= HeroKit.HaloRank ? Part(kit => kit.Crest()) : null;
    }

    public HeroLook Look { get; }

    public Mesh Body { get; }

    public Mesh Arm { get; }

    public Mesh Eyelids { get; }

    public Mesh Stand { get; }

    public Mesh? Wings { get; }

    public Mesh? Crest { get; }

    public static HeroMeshes ForBoard(int id) => OnBoard[id].Value;

    /// <summary>Rounder, and smiling.</summary>
    public static HeroMeshes ForCloseUp(int id) => CloseUp[id].Value;

    static Remade<HeroMeshes>[] Every(bool isCloseUp) =>
        [.. Enumerable.Range(0, HeroLook.Count).Select(id => new Remade<HeroMeshes>(() => new(new HeroLook(id), isCloseUp)))];
}

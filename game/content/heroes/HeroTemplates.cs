/*
 * Registers a board template, a showcase template and a picture for every hero level, and
 * assembles the board hero. Register stores only lambdas, so meshes are fetched when a template is
 * built. Build then wires hero, animator and attack event together and hangs the figure in its
 * nodes.
 */
using static Korvath.ArrowType;

namespace Korvath.Content;

/// <summary>The heroes as the battle and the screens ask for them.</summary>
public static class HeroTemplates
{
    // From an average slot this covers three fifths of the path.
    const float Range = 3.8f;

    const float Scale = .77f, HandHeight = .5f;

    // A hero leans back across its slot, so its feet are near the front edge.
    static readonly Vector3 Feet = new(0, 0, -.47f), PlinthCentre = new(0, .012f, -.38f);

    public static void Register()
    {
        foreach (int id in Enumerable.Range(0, HeroLook.Count))
        {
            // Templates are named by level and pictures by id, one less: id 0 gives H1 and T0, id
            // 63 gives H64 and T63.
            Contents.AddTemplate($"H{id + 1}", () => Build(HeroMeshes.ForBoard(id)));
            Contents.AddTemplate($"H{id + 1}{UnlockPopup.ShowcaseSuffix}", () => HeroPortraits.Showcase(id));
            Contents.AddSprite($"T{id}", () => HeroPortraits.Of(id));
        }
    }

    static Node Build(HeroMeshes meshes)
    {
        var look = meshes.Look;
        var figure = new HeroFigure(meshes, lineWidth: .02f);
        var hero = new Hero { arrowType = ArrowOf(look), sfxType = SoundOf(look.Family) };
        var catcher = new HeroAnimCatcher { AttackEvent = hero.OnTriggerAttack };
        // Made ahead of the tree because the animator needs it. It sits outside the Stance node,
        // so its movement is not shrunk by Scale.
        var stride = new Node("Stride");
        hero.animator = figure.OnBoard(stride, catcher.TriggerAttack);

        // The root takes hero first; its arrowPoint and display are filled in only as the children
        // below are built.
        return new Node("", hero, new Carried(), new TriggerBall(Range, Layers.Mask(BattleLayers.Enemy))).Holding(
            new Node("Plinth", new Model(meshes.Stand, new Material { Blend = Blend.Alpha })).At(PlinthCentre),
            Stance.Mark("ArrowPoint", HandHeight).At(Feet).As(out hero.arrowPoint),
            new Node("Display").At(Feet).Turned(y: 180).As(out hero.display).Holding(
                stride.Holding(new Node("Stance", new Stance(), hero.animator, catcher).Scaled(Scale).Holding(figure.Node))));
    }

    static SfxType SoundOf(Family family) =>
        family is Family.Villager or Family.Ranger or Family.Knight or Family.Ninja ? SfxType.Bow_Shot : SfxType.Magic_Shot_1;

    static ArrowType ArrowOf(HeroLook look)
    {
        var (plain, greater, greatest) = look.Family switch
        {
            Family.Villager => (Arrow_1, Arrow_9, Arrow_9),
            Family.Ranger => (Arrow_2, Arrow_10, Arrow_10),
            Family.Knight => (Arrow_3, Arrow_11, Arrow_11),
            Family.Pyromancer => (Arrow_4, Arrow_12, Arrow_18),
            Family.Wizard => (Arrow_5, Arrow_14, Arrow_19),
            Family.Ninja => (Arrow_6, Arrow_15, Arrow_15),
            Family.Paladin => (Arrow_7, Arrow_16, Arrow_16),
            _ => (Arrow_8, Arrow_17, Arrow_20),
        };
        // The top rank is also a champion, so it is asked first. A pyromancer shoots Arrow_4 up to
        // level 28, Arrow_12 at 36, 44 and 52, and Arrow_18 at 60.
        return look.IsTopRank ? greatest : look.IsChampion ? greater : plain;
    }
}

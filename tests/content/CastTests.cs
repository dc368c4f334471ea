/*
 * Puts the heroes and monsters through their looks and animations outside a battle. The tests
 * share an otherwise empty run, to which the contents are registered, and spawn figures from the
 * catalogue by key. Time moves just when a test advances the run, so the waits are part of what is
 * checked. Shape is judged through Outline, which throws the opaque corners onto the ground along
 * the camera's line of sight.
 */
using Korvath.Content;
using Korvath.Tools;

namespace Korvath.Tests;

public sealed class CastTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the run already exists when the
    /// contents are registered.
    /// </summary>
    readonly Play play = Play.Nothing();

    public CastTests() => Contents.Register();

    /// <summary>
    /// Keys count levels from 1, while HeroLook counts ids from 0.
    /// </summary>
    static IEnumerable<string> HeroKeys => Enumerable.Range(1, HeroLook.Count).Select(level => $"H{level}");

    public void Dispose() => play.Dispose();

    [Fact]
    public void Near_levels_share_neither_colour_nor_both_family_and_rank()
    {
        // Pairs each id with up to eight that follow it. The Min clips the range at the end: with
        // 30 heroes, id 27 is paired with 28 and 29 alone.
        var pairs = from id in Enumerable.Range(0, HeroLook.Count - 1)
                    from other in Enumerable.Range(id + 1, Math.Min(8, HeroLook.Count - 1 - id))
                    select (A: new HeroLook(id), B: new HeroLook(other));

        Assert.DoesNotContain(pairs, pair =>
            pair.A.Scheme == pair.B.Scheme || (pair.A.Family, pair.A.Rank) == (pair.B.Family, pair.B.Rank));
    }

    /// <summary>
    /// GetValues comes sorted by value, so the heroes' types are made distinct and ordered to
    /// match. An arrow that nobody shoots leaves a gap and fails.
    /// </summary>
    [Fact]
    public void Every_arrow_is_shot_by_some_hero() =>
        Assert.Equal(Enum.GetValues<ArrowType>(), HeroKeys.Select(key => Spawn(key).Get<Hero>()!.arrowType).Distinct().Order());

    [Fact]
    public void An_attack_lets_fly_once_and_early_even_while_the_hero_is_landing() => Assert.All(HeroKeys, key =>
    {
        var hero = Spawn(key);
        int shots = 0;
        hero.GetAll<HeroAnimCatcher>().Single().AttackEvent += () => shots++;

        hero.Get<Hero>()!.animator.SetTrigger(Hero.AttackTrigger);

        // No time passes between spawning and the trigger, so the shot must come while the landing
        // still plays. The further second would reveal a second shot.
        play.Until(() => shots == 1, seconds: .2);
        play.Seconds(1);
        Assert.Equal(1, shots);
        hero.Active = false;
    });

    [Fact]
    public void A_hero_keeps_to_its_slot_and_its_share_of_triangles() => Assert.All(HeroKeys, key =>
    {
        var hero = Spawn(key);
        play.Seconds(.5);

        Assert.InRange(Outline(hero).Max(point => Math.Abs(point.X)), 0, Field.PitchX / 2);

        // A hat may rise past the gap, up to the plinth of the hero behind.
        Assert.InRange(Outline(hero).Max(point => point.Y), 0, Field.PitchZ / 2 + .15f);
        var meshes = hero.GetAll<Model>().Where(model => model.IsActive).Select(model => model.Mesh);
        // Fill and Outline hold three indices per triangle, so the limit of 2600 triangles equals
        // 7800 indices, outline included.
        Assert.InRange(meshes.Sum(mesh => mesh.Fill.Length + mesh.Outline.Length) / 3, 0, 2600);
        hero.Active = false;
    });

    [Fact]
    public void A_monster_dies_away_to_nothing_says_so_once_and_comes_back_whole() => Assert.All(Bestiary.Keys, key =>
    {
        var monster = Spawn(key);
        var enemy = monster.Get<Enemy>()!;
        int ends = 0;
        // Assigned rather than added, so the test's counter takes the place of any handler set
        // before.
        monster.GetAll<EnemyAnimCatcher>().Single().DeadEndEvent = () => ends++;
        enemy.SetRunning(true);
        play.Seconds(.5);

        enemy.animator.SetTrigger(Enemy.DeadTrigger);
        enemy.SetRunning(false);
        play.Seconds(2);
        Assert.Equal(1, ends);
        Assert.InRange(Width(monster), 0, .05f);

        // Switching the node off and on is what must undo the death; without that restored width a
        // reused monster would stay shrunken.
        monster.Active = false;
        monster.Active = true;
        play.Seconds(.7);
        // Keys that start with B may be 1.35 lanes wide, the others one lane.
        Assert.InRange(Width(monster), .5f, Field.LaneWidth * (key[0] == 'B' ? 1.35f : 1));
        monster.Active = false;
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 1)]
    [InlineData(-90, -1)]
    public void A_figure_shows_its_face_and_a_hint_of_its_turn(float turn, int side)
    {
        var hero = Spawn("H1");

        hero.Get<Hero>()!.display.Rotation = Turn.Degrees(y: turn);
        play.Frames(2);

        var front = Vector3.TransformNormal(Vector3.UnitZ, hero.GetAll<Stance>().Single().Node.WorldMatrix).Normalized;
        // A dot product above .7 keeps the face within about 45 degrees of the direction to the
        // eye, even when the hero is turned by 90.
        Assert.True(Vector3.Dot(front, Field.MainView.Eye.Normalized) > .7f);
        // Rounding to two places first lets a tiny sideways drift count as facing straight ahead.
        Assert.Equal(side, Math.Sign(Math.Round(front.X, 2)));
    }

    static Node Spawn(string key) => Catalogue.Get<Template>(AssetManager.DefaultTemplatePrefix + key).Instantiate(null);

    static float Width(Node figure) => Outline(figure).Max(point => point.X) - Outline(figure).Min(point => point.X);

    /// <summary>The places on the ground, as (x, z), that the figure's corners hide from the camera.</summary>
    static IEnumerable<Vector2> Outline(Node figure) =>
        from model in figure.GetAll<Model>()
        where model.Material.Blend == Blend.Opaque
        from vertex in model.Mesh.Vertices.ToArray()
        let point = model.Node.ToWorld(vertex.Position)
        select new Vector2(point.X, point.Z - point.Y * Field.MainView.Eye.Z / Field.MainView.Eye.Y);
}

/*
 * Pictures each chapter's field in battle, then the chapter icons, and the arrows and hit effects
 * side by side. Battle plays a real run built from the chapter's number. The other two use
 * Stocked, which registers the contents without a game, and place what they take from the
 * catalogue themselves.
 */
using Korvath.Content;

namespace Korvath.Tools;

sealed class FieldShots : IShots
{
    const int Chapters = 10, WavesInChapter = 50;

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, Chapters).Select(chapter => new Shot($"chapter-{chapter + 1}", device => Battle(device, chapter))),
        new("ChapterPictures", ChapterPictures) { Size = new(1800, 760) },
        new("Arrows", ArrowsAndHits) { Size = new(1080, 1920) },
    ];

    /// <summary>A boss wave in the middle of the chapter, against heroes who are about its match.</summary>
    static Play Battle(Device device, int chapter)
    {
        // Each chapter draws on its own six heroes: chapter 2 gets ids 12 to 17, along with 8.4E7
        // gold and wave 124.
        int?[] heroes = [.. ((int[])[0, 3, 1, 4, 2, 5, 1, 3, 0, 2]).Select(step => (int?)(chapter * 6 + step))];
        var play = Play.From(profile => profile.WithHeroes(heroes).WithGold($"8.4E{3 + chapter * 2}").WithGems(135)
            .AtWave(chapter * WavesInChapter + 24), device);
        GameMaster.Instance.TurnOffAds();
        play.UntilState(Level.State.WAVE_HAPPEN);
        play.Seconds(3);
        return play;
    }

    static Play ChapterPictures(Device device)
    {
        var play = Stocked(device);
        // Five icons to a row, chapters 0 to 4 above and 5 to 9 below.
        Staging.Canvas(760, Enumerable.Range(0, Chapters).Select(chapter =>
            Kit.Icon(Catalogue.Get<Sprite>($"{AssetManager.DefaultSpritePrefix}map_{chapter}"), 350)
                .At((chapter % 5 - 2) * 355, chapter < 5 ? 185 : -185)));
        play.Frame();
        return play;
    }

    static Play ArrowsAndHits(Device device)
    {
        var play = Stocked(device);
        Staging.World(Field.MainView,
            new Node("Floor", new Model(MeshBuilder.Build(b => b.Quad(default, 30, 30, Palette.Plum)))));
        foreach (var (index, type) in Enum.GetValues<ArrowType>().Index())
            Put(type.ToString(), index, -4.4f).Turned(y: 50);
        // Effects are started by hand, and the picture follows a tenth of a second later, while
        // they are still young.
        foreach (var (index, type) in Enum.GetValues<VFXType>().Index())
            Put(type.ToString(), index, -.2f).Get<VFXBase>()!.PlayEffect();
        play.Seconds(.1);
        return play;

        // The starting z also picks the row spacing: 1 for arrows, 1.45 for effects. Index 7 is
        // column 2, row 1, so x is 0 and z is -3.4 for an arrow or 1.25 for an effect.
        static Node Put(string name, int index, float z) => Catalogue.Get<Template>(AssetManager.DefaultTemplatePrefix + name)
            .Instantiate(null).At((index % 5 - 2) * 1.1f, .5f, z + index / 5 * (z < -1 ? 1 : 1.45f));
    }

    static Play Stocked(Device device)
    {
        var play = Play.Nothing(device);
        Contents.Register();
        return play;
    }
}

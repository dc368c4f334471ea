using Korvath.Content;

namespace Korvath.Tools;

sealed class FieldShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("ChapterPictures", ChapterPictures) { Size = new(1800, 760) },
        new("Arrows", ArrowsAndHits) { Size = new(1080, 1920) },
    ];

    static Play ChapterPictures(Device device)
    {
        var play = Stocked(device);
        Staging.Canvas(760, Enumerable.Range(0, 10).Select(chapter =>
            Kit.Icon(Catalogue.Get<Sprite>($"{AssetManager.DefaultSpritePrefix}map_{chapter}"), 350)
                .At((chapter % 5 - 2) * 355, chapter < 5 ? 185 : -185)));
        play.Frame();
        return play;
    }

    static Play ArrowsAndHits(Device device)
    {
        var play = Stocked(device);
        Staging.World(Field.MainView, Battlefields.Environments()[0].Changed(meadow => meadow.Active = true));
        foreach (var (index, type) in Enum.GetValues<ArrowType>().Index())
            Put(type.ToString(), index, -3.9f).Turned(y: 50);
        foreach (var (index, type) in Enum.GetValues<VFXType>().Index())
            Put(type.ToString(), index, .4f).Get<VFXBase>()!.PlayEffect();
        play.Seconds(.1);
        return play;

        static Node Put(string name, int index, float z) => Catalogue.Get<Template>(AssetManager.DefaultTemplatePrefix + name)
            .Instantiate(null).At((index % 5 - 2) * 1.15f, .5f, z + index / 5 * (z < 0 ? 1 : 1.3f));
    }

    static Play Stocked(Device device)
    {
        var play = Play.Nothing(device);
        Contents.Register();
        return play;
    }
}

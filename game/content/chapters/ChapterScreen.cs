/*
 * Builds the chapter popup: a window of painted sky in which a carousel shows the islands, with
 * the chest track and a button below. ChapterPopup holds the carousel and receives the arrows, the
 * key counter and the track. The carousel makes its cells with Island and poses them with Recede,
 * which relies on the order of the children that Island adds. The close button and the GO! button
 * call the same handler.
 */
using Tavrel.GameFramework.UI;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The chapters as islands that float by in a window of sky.</summary>
static class ChapterScreen
{
    const float WindowWidth = Kit.BodyWidth, WindowHeight = 780;

    static readonly Sprite Sky = new PaintedSprite((p, area) =>
    {
        p.Layer(area, 40, Ink, 5);
        p.Layer(area, 40, Brush.Vertical(area, 0x3C8CF0, 0x7FD4FF, 0xDDF6FF));
        // The clip keeps rays and clouds within the window's round corners. It needs the Pop at
        // the end, or it would stay in force for later painting.
        p.PushClip(area, 40);
        p.Rays(new Vector2(0, -20), 560, 14, White.Faded(.4f));
        Cloud(p, -300, -200, .7f, .75f);
        Cloud(p, 310, -130, .55f, .75f);
        // The outer clouds sit higher, so the bank curves up at the sides: at -330 a cloud is
        // raised by 20 + 39.6 from the lower edge, at -110 by 20 + 13.2.
        foreach (int x in (ReadOnlySpan<int>)[-330, -110, 130, 340])
            Cloud(p, x, area.Bottom - 20 - Math.Abs(x) * .12f, 1.5f, 1);
        p.Pop();
    })
    { Margin = 8 };

    public static void Register() => Contents.AddPopup(UINameConstants.ChapterPopup, Build);

    static Node Build()
    {
        // The pitch of 450 is less than an island's width of 600, and the window is too narrow for
        // the neighbours, so the node below clips them.
        var chapters = new ChapterPopup { carouselView = new() { Cell = new("Chapter", Island), Pitch = 450, Pose = Recede } };
        var islands = new Node("Islands", chapters.carouselView) { ClipsChildren = true }.Sized(WindowWidth, WindowHeight);
        return Kit.Popup(Kit.Dialog(crest: null, Kit.Ribbon("CHAPTERS", Tone.Blue), chapters.OnClickBtnBack,
                Kit.Picture(Sky, WindowWidth, WindowHeight).Holding(
                    islands,
                    Arrow(Icons.ArrowLeft, Anchors.Left, chapters.OnClickPreviousChapterBtn).As(out chapters.previousChapterBtn),
                    Arrow(Icons.ArrowRight, Anchors.Right, chapters.OnClickNextChapterBtn).As(out chapters.nextChapterBtn)),
                ChestTrack.Board(out chapters.chapterRWProgression, out chapters.txtKey),
                Kit.Band(Kit.MainHeight,
                    // The button covers this, except on the chapters that have none.
                    Kit.Text("Every stage wins a key.\nKeys open the chests.", Lettering.Plain(38), 480, 90),
                    Kit.TextButton("GO!", Tone.Green, Kit.MainWidth, Kit.MainHeight, chapters.OnClickBtnBack).As(out chapters.goBtn))))
            .Its(out chapters.self).With(chapters);
    }

    static Node Arrow(Sprite icon, Vector2 side, Action onClick) => Kit.IconButton(icon, Tone.Blue, 112, onClick).Anchored(side);

    static Node Island()
    {
        // Despite its name, sprite_grey takes the grey material that cards and boosters use, not a
        // picture.
        var cell = new ChapterCarouselCell { sprite_grey = Kit.Greyed };
        return new Node("Chapter", cell).Sized(600, WindowHeight).Holding(
            Kit.Icon(null, 600, out cell.chapterImg).At(0, -70).Bobbing(),
            Kit.Icon(Icons.Lock, 190).At(0, -40).As(out cell.lockIcon),
            Kit.Group(
                Kit.Text(Lettering.Outlined(40), 400, 54, out cell.chapterNumber).At(0, 332),
                Kit.Text(Lettering.Golden(72), 700, 96, out cell.chapterName).At(0, 262)));
    }

    // The neighbours are smaller and nameless, so that no two names ever run into each other.
    static void Recede(Node island, float distance)
    {
        // The distance should be zero or more: Min caps only its upper end, and a negative one
        // would enlarge the island. At 1 and beyond the scale stays at .5.
        island.LocalScale = new Vector3(float.Lerp(1, .5f, Math.Min(distance, 1)));
        // The last child is the group with number and name, so it must stay last in Island. It is
        // gone at a distance of .5, where the island still has a scale of .75.
        island.Children[^1].Opacity = 1 - Ease.Span(distance, .1f, .5f);
    }

    static void Cloud(IPainter p, float x, float y, float scale, float whiteness)
    {
        // Each push needs its Pop, or the next cloud would be placed and scaled within this one.
        p.PushAt(x, y, scale: scale);
        p.Path("M-80 30 A32 32 0 0 1 -62 -28 A50 50 0 0 1 32 -38 A36 36 0 0 1 78 -10 A22 22 0 0 1 80 30Z",
            White.Faded(whiteness));
        p.Pop();
    }
}

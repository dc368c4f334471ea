/*
 * Builds the view that BattleScene registers as the main game view. The MainGameView component
 * comes first, since the buttons call its methods and the panel's parts are stored in its fields
 * through out parameters. The last child is an empty, stretched node, kept in inGameHUD as the
 * place for the HUD.
 */
using static Korvath.Content.HudTemplate;

namespace Korvath.Content;

/// <summary>The view over the battle: the stage panel, the settings button, and the place for the level's HUD.</summary>
static class MainViewTemplate
{
    const float BadgeSize = 76, BadgeX = 172;

    /// <summary>For each chapter, the emblem of the next. The last leads to the trophy.</summary>
    static readonly Sprite[] Destinations =
    [
        Icons.ChapterDesert, Icons.ChapterSnow, Icons.ChapterSwamp, Icons.ChapterVolcano, Icons.ChapterAutumnWood,
        Icons.ChapterRedCanyon, Icons.ChapterAuroraGlacier, Icons.ChapterMushroomMarsh, Icons.ChapterObsidianCitadel,
        Icons.Trophy,
    ];

    public static Node Build()
    {
        var view = new MainGameView { chapterSprites = Destinations };
        // The shade is 300 high and centred 150 below the top, so its upper edge meets the
        // screen's. Its width of 0 is replaced by stretching.
        return new Node("View", view).Stretched().Holding(
            Kit.Tinted(Faces.Shade, Palette.Night.Faded(.55f), 0, 300).Stretched(tall: false).Anchored(Anchors.Top).At(0, -150),
            Kit.CentreColumn(
                StagePanel(view).Anchored(Anchors.Top).At(0, SideRow),
                Kit.IconButton(Icons.Gear, Tone.Blue, 92, view.OnSettingButtonPressed).Named("Settings")
                    .Anchored(Anchors.Top).At(462, Kit.PurseRow),
                Kit.IconButton(Icons.Console, Tone.Violet, 92, view.ActiveCheat).Named("Console").Hidden()
                    .Anchored(Anchors.Top).At(332, Kit.PurseRow).As(out view.btnCheat)),
            new Node("HUD's place").Stretched().As(out view.inGameHUD));
    }

    /// <summary>
    /// The next stage and the next chapter occupy the same place at BadgeX. The chapter starts
    /// hidden, and showing it calls for hiding the stage, or they would overlap.
    /// </summary>
    static Node StagePanel(MainGameView view) => Kit.Picture(Faces.Plaque, 476, 134).Holding(
        Kit.Text(Lettering.Outlined(42), 212, 64, out view.levelNumber).At(0, -16),
        Stage(Tone.Green, out view.txtCurrentStage).At(-BadgeX, 0),
        Stage(Tone.Grey, out view.txtNextStage).At(BadgeX, 0).As(out view.nextStage),
        Kit.Group(
            Kit.Icon(null, BadgeSize + 8, out view.imgChapter).At(0, 12),
            Kit.Text(Lettering.Outlined(22), 140, 30, out view.txtNextChapter).At(-4, -42))
            .At(BadgeX, 0).Hidden().As(out view.nextChapter));

    /// <summary>
    /// The caller keeps the number's label, whose text is left for the view to fill in.
    /// </summary>
    static Node Stage(Tone tone, out Label number) => Kit.Group(
        Kit.Badge(tone, BadgeSize, out number).At(0, 12),
        Kit.Text("STAGE", Lettering.Outlined(22), 110).At(0, -42));
}

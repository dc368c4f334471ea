/*
 * Builds the chest popup out of nodes and registers it, along with a figure template for each
 * chest look. Build hands its nodes to a ChestPopup through out parameters, so that object can
 * move, show and fill them later; the popup's events, animation clips and full-screen button call
 * back into it. Card does the same for one reward card and its RewardChest, and the popup holds
 * Card as a template to make cards from.
 */
using Tavrel.GameFramework.UI;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The opening of a chest, which has the whole screen to itself.</summary>
static class ChestScreen
{
    const float ChestY = -470, CardsY = 450, ShowingScale = 1.55f;

    public static void Register()
    {
        Contents.AddPopup(UINameConstants.ChestPopup, Build);
        foreach (var look in ChestLook.All)
            Contents.AddTemplate(ChestPopup.ModelFolder + look.Type, () => ChestFigure.Build(look));
    }

    static Node Build()
    {
        var chest = new ChestPopup { rewardChest = new("Reward", Card) };
        // Three cards of 280 with two gaps of 36 take 912 of the 980 across, but two rows take 2 *
        // 320 + 36 = 676 of the 620 down, so a second row fits only by shrinking.
        var cards = new Node("Result", new Grid(3, new Vector2(36, 36)) { ShrinksToFit = true }).Sized(980, 620);
        var root = Kit.Popup(
            Kit.Sunburst(2100).At(0, 180).Holding(Kit.Glow(Lemon, 520)),
            Kit.Group().As(out chest.contentTransform).Holding(
                Kit.Group().At(0, ChestY).As(out chest.chestPosition),
                Kit.Group().At(0, ChestY + 280).As(out chest.rewardAppearTransf),
                Kit.Group().At(0, CardsY).As(out chest.rewardDestination)),
            cards.At(0, 240).Hidden().As(out chest.resultGroup),
            Kit.Ribbon("YOU GOT", Tone.Violet).At(0, 690).PoppingIn().Hidden().As(out chest.youtGotText),
            Kit.Text(Lettering.Outlined(64), 900, 90, out chest.tapText, "TAP TO OPEN").At(0, -730).Pulsing(.06f).Hidden(),
            RewardKit.Counters(out chest.topHUD)).Its(out chest.uiPopup);

        // The win popup is still up when this one opens, and must not show through.
        root.Children[0].Holding(Kit.Tinted(Faces.Flat, Night.Faded(.9f)).Stretched());
        chest.uiPopup.ShowEnded += () => _ = chest.OnFinishedShowView();
        chest.animator = new Animator(
            new Clip("Opening", 1),
            new Clip("Result", .35f, MakeRoom) { Trigger = ChestPopup.TRIGGER_SHOW_RESULT }.At(1, chest.OnTriggerShowResultDone));
        return root.With(chest, chest.animator).Holding(new Node("Anywhere", new Button(chest.OnTap)).Stretched());

        // Shrinks and lowers the whole chest group as p runs from 0 to 1. At the end the chest's
        // centre has gone from -470 to -470 * .68 - 270, about -590, and the card's destination
        // from 450 to 36.
        void MakeRoom(float p)
        {
            float moved = Ease.QuadInOut(p);
            chest.contentTransform.LocalScale = new Vector3(float.Lerp(1, .68f, moved));
            chest.contentTransform.Offset = new Vector2(0, -270 * moved);
        }
    }

    static Node Card()
    {
        var reward = new RewardChest();
        reward.chestGroup = Kit.Picture(Faces.Card(Tone.Yellow), 280, 320).Holding(Kit.Icon(Icons.Star, 190).At(0, 14));
        var picture = Kit.Group(Kit.Icon(null, 0, out reward.icon).Stretched()).Sized(210, 210).As(out reward.iconTransf);
        reward.rewardGroup = Kit.PrizeCard(null, 280, 320, picture, out reward.txtRewardNumber).With(new RewardKit.CardColour(reward));
        reward.display = Kit.Group(reward.chestGroup, reward.rewardGroup);
        reward.animator = new Animator(
            new Clip("InResult", .3f, p => Strike(Ease.Spring(p), turned: 1)),
            new Clip("Fly", RewardChest.moveToDuration, p => Strike(Ease.QuadIn(p), turned: 0))
            { Trigger = RewardChest.TRIGGER_FLY },
            new Clip("Open", .35f, p => Strike(float.Lerp(1, ShowingScale, Ease.Spring(p)), p))
            { Trigger = RewardChest.TRIGGER_OPEN }
                .At(.5f, reward.TriggerPlayCollectSfx).At(1, reward.TriggerOpenDone));
        return new Node("Reward", reward, reward.animator).Sized(280, 320).Holding(reward.display);

        // Turns the card about its upright axis by squeezing its width: turned 0 is the chest
        // side, 1 the reward side, and at .5 the cosine is 0. The faces swap there, while the card
        // is edge-on, and Open plays its sound at the same point.
        void Strike(float scale, float turned)
        {
            reward.display.LocalScale = new Vector3(scale * Math.Abs(MathF.Cos(turned * MathF.PI)), scale, 1);
            (reward.chestGroup.Active, reward.rewardGroup.Opacity) = (turned < .5f, turned < .5f ? 0 : 1);
        }
    }
}

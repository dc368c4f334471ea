/*
 * Builds the win popup and hands its parts to one WinPopup component. Register only passes Build
 * on. Build lays out the tree and fills the component's fields through out arguments as it goes,
 * then subscribes its show handlers and attaches it to the root. The figures over the ribbon come
 * from Champions, which reads the player's profile when it is created.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The win popup, with the player's best heroes cheering over its ribbon.</summary>
static class VictoryScreen
{
    public static void Register() => Contents.AddPopup(UINameConstants.WinPopup, Build);

    static Node Build()
    {
        // Made before the tree, because the out arguments and button handlers below already refer
        // to this instance.
        var win = new WinPopup { rewardUI = RewardKit.Card };
        var root = Kit.Popup(
            Kit.Dialog(Kit.Crest(500, new Node("Champions", new Champions())), Kit.Ribbon("VICTORY", Tone.Red), onClose: null,
                Kit.Text(Lettering.Plain(44), Kit.HeadingWidth, 98, out win.txtTitle),
                RewardKit.Tray(out win.rewardGroupTransf),
                ChestTrack.Board(out var track, out win.txtKey).Hidden().As(out win.chapterRWProgressionGroup),
                Kit.VideoButton("CLAIM x2", Kit.MainWidth, Kit.MainHeight, win.OnPressedBtnClaimX2).Pulsing(.03f),
                Kit.MinorButton("CLAIM", win.OnPressedBtnClaim)),
            RewardKit.Counters(out win.topHUD)).Its(out Popup popup);
        (win.uiPopup, win.chapterRWPregression) = (popup, track);
        popup.ShowStarted += win.OnStartShowView;
        popup.ShowEnded += win.OnFinishShowView;
        return root.With(win);
    }

    /// <summary>The three best on the board. Where it has fewer kinds, the levels that led up to the best stand in.</summary>
    sealed class Champions : Component
    {
        protected override void WhenCreated()
        {
            var profile = GameMaster.Instance.GetUserProfile();
            int highest = profile.MaxHeroID;
            // Sorted twice: the fill-ins may outrank the board. Slots 5, 5, 2 with a highest of 6
            // give 5, 2, 6 after Distinct and Take, then 6, 5, 2.
            int[] best =
            [
                .. profile.Profile.slots.Select(slot => slot.Occupied).OrderDescending()
                    .Concat([highest, highest - 1, highest - 2])
                    .Where(id => id is >= 0 and < HeroLook.Count).Distinct().Take(3).OrderDescending(),
            ];
            // The best stands in the middle. With two ids the second fills both sides, and with
            // one the remainder is 0, so all three stands show it.
            if (best.Length > 0)
                Node.Holding(
                    Stand(best[1 % best.Length], -300, 172, .64f, pace: 1.1f),
                    Stand(best[^1], 300, 172, .64f, pace: .92f),
                    Stand(best[0], 0, 240, .92f, pace: 1));
        }

        static Node Stand(int id, float x, float y, float scale, float pace)
        {
            var hero = HeroPortraits.Showcase(id).Scaled(scale);
            // Unequal paces keep the figures from moving in step, even when they show the same
            // hero.
            foreach (var animator in hero.GetAll<Animator>())
                animator.Speed = pace;
            // Only the middle stand has x at exactly 0, so it pops in first and the sides follow
            // .15 later.
            return Kit.Group(hero).At(x, y).PoppingIn(delay: x == 0 ? .15f : .3f);
        }
    }
}

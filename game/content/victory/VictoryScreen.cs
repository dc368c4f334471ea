using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The win popup, with the player's best heroes cheering over its ribbon.</summary>
static class VictoryScreen
{
    const float PanelHeight = 1090, PanelY = -230, RibbonY = PanelY + PanelHeight / 2;

    public static void Register() => Contents.AddPopup(UINameConstants.WinPopup, Build);

    static Node Build()
    {
        var win = new WinPopup { rewardUI = RewardKit.Card };
        var cards = new Node("Rewards", new Grid(int.MaxValue, new Vector2(30, 0)) { ShrinksToFit = true }).Sized(750, 260);
        var root = Kit.Popup(
            Kit.Sunburst(1900).At(0, RibbonY + 120),
            new Node("Champions", new Champions()).At(0, RibbonY),
            Kit.Panel(Kit.Ribbon(Tone.Red, out _, "VICTORY"), PanelHeight, onClose: null,
                Kit.Text(Lettering.Plain(42), 600, 98, out win.txtTitle).At(0, 402),
                Kit.Well(800, 296, cards.As(out win.rewardGroupTransf)).At(0, 194),
                ChestTrack.Board(out var track, out win.txtKey).At(0, -118).Hidden().As(out win.chapterRWProgressionGroup),
                Kit.Group(Kit.VideoButton("CLAIM x2", 620, 140, win.OnPressedBtnClaimX2)).At(0, -326).Pulsing(.03f),
                Kit.TextButton("CLAIM", Tone.Blue, 340, 92, win.OnPressedBtnClaim).At(0, -460)).At(0, PanelY),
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
            int[] best =
            [
                .. profile.Profile.slots.Select(slot => slot.Occupied).OrderDescending()
                    .Concat([highest, highest - 1, highest - 2])
                    .Where(id => id is >= 0 and < HeroLook.Count).Distinct().Take(3).OrderDescending(),
            ];
            if (best.Length > 0)
                Node.Holding(
                    Stand(best[1 % best.Length], -315, 185, .7f, pace: 1.1f),
                    Stand(best[^1], 315, 185, .7f, pace: .92f),
                    Stand(best[0], 0, 262, 1.04f, pace: 1));
        }

        static Node Stand(int id, float x, float y, float scale, float pace)
        {
            var hero = HeroPortraits.Showcase(id).Scaled(scale);
            foreach (var animator in hero.GetAll<Animator>())
                animator.Speed = pace;
            return Kit.Group(hero).At(x, y).PoppingIn(delay: x == 0 ? .15f : .3f);
        }
    }
}

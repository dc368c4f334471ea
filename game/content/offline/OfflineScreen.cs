using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The gold of an absence, under the hero who kept watch through the night.</summary>
static class OfflineScreen
{
    const float PanelHeight = 1070, PanelY = -250, RibbonY = PanelY + PanelHeight / 2;

    public static void Register() => Contents.AddPopup(UINameConstants.OfflineGoldPopup, Build);

    static Node Build()
    {
        var offline = new OfflineGold { rewardText = RewardKit.Line };
        int watchman = Math.Clamp(GameMaster.Instance.GetUserProfile().MaxHeroID, 0, HeroLook.Count - 1);
        return Kit.Popup(
            Kit.Sunburst(1500).At(0, RibbonY + 160),
            Kit.Icon(Icons.Moon, 230).At(-320, RibbonY + 370).Bobbing(12, 3.4f),
            Star(310, 440, 84, 1.7f), Star(400, 280, 56, 2.3f), Star(-410, 190, 48, 2),
            Kit.Group(HeroPortraits.Showcase(watchman)).At(0, RibbonY + 256),
            Kit.Panel(Kit.Ribbon(Tone.Blue, out _, "WELCOME BACK"), PanelHeight, onClose: null,
                Kit.Text("Your heroes kept earning\nwhile you were away!", Lettering.Plain(42), 640, 104).At(0, 366),
                Kit.Showcase(790, 430,
                    Kit.Icon(Icons.Coins, 190).At(-190, 22),
                    Kit.Icon(Icons.Coins, 190).At(190, 22),
                    Kit.Icon(Icons.MoneyBag, 290).At(0, 56).Pulsing(.05f, 1.6f),
                    Kit.Text(Lettering.Golden(96), 700, 120, out offline.goldNum).At(0, -136),
                    Kit.Group().As(out offline.rewardGroupTransf)).At(0, 76),
                Kit.Row(28,
                    Kit.TextButton($"x2  <sprite=1>{offline.numGemClaimX2}", Tone.Green, 340, 144, offline.OnClickClaimX2Gem),
                    Kit.VideoButton("x2 FREE", 422, 144, offline.OnClickClaimX2)).At(0, -250),
                Kit.TextButton("COLLECT", Tone.Blue, 400, 108, offline.OnClickCollect).At(0, -408)).At(0, PanelY),
            RewardKit.Counters(out offline.topHUD)).With(offline).Its(out offline.uiPopup);
    }

    static Node Star(float x, float y, float size, float seconds) =>
        Kit.Tinted(Icons.Sparkle, Palette.Lemon, size, size).At(x, RibbonY + y).Pulsing(.35f, seconds);
}

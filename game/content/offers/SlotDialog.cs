using Tavrel.GameFramework.UI;

namespace Korvath.Content;

static class SlotDialog
{
    public static void Register() => Contents.AddPopup(UINameConstants.UnlockSlotPopup, Build);

    static Node Build()
    {
        var offer = new UnlockSlotPopup();
        return Kit.Popup(Kit.Panel(Kit.Ribbon(Tone.Blue, out _, "NEW SLOT"), 1140, offer.OnClose,
            Kit.Showcase(780, 340,
                Kit.Icon(Icons.Lock, 150).At(-250, -10).Turned(z: 12).Bobbing(8),
                Kit.Icon(Icons.Key, 150).At(250, -10).Bobbing(8, 2),
                Kit.Icon(Icons.Hourglass, 260).Flipping()).At(0, 236),
            Kit.Text("Room for one more hero in", Lettering.Plain(44), 780).At(0, 8),
            Kit.TimeBar(620, out offer.slider, out offer.timer).At(30, -84),
            Kit.VideoButton(780, 136, offer.OnClickRewardBtn, out offer.btn1Description).At(0, -240),
            Kit.Well(780, 170,
                Kit.Text("Open it now", Lettering.Plain(50), 380).At(-170, 0),
                OfferKit.GemButton(320, 126, offer.OnClickGemBtn, out offer.btn2GemUnlockNow).At(206, 0)).At(0, -426)))
            .With(offer).Its(out offer.self);
    }
}

/*
 * Builds the popup that opens a new slot, by video or for gems, and hands its bar, timer and
 * labels to an UnlockSlotPopup, which is attached once they are made.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

static class SlotDialog
{
    public static void Register() => Contents.AddPopup(UINameConstants.UnlockSlotPopup, Build);

    static Node Build()
    {
        var offer = new UnlockSlotPopup();
        // The hourglass flips inside a group that does the popping in, so the two movements act on
        // different nodes.
        var crest = Kit.Crest(430,
            Kit.Icon(Icons.Lock, 210).At(-270, 150).Turned(z: 12).Bobbing(8),
            Kit.Icon(Icons.Key, 210).At(260, 160).Bobbing(8, 2),
            Kit.Group(Kit.Icon(Icons.Hourglass, 350).Flipping()).At(0, 260).PoppingIn(delay: .12f));
        // The sentence runs on into the time bar below it, so the two must stay together.
        return Kit.Popup(Kit.Dialog(crest, Kit.Ribbon("NEW SLOT", Tone.Blue), offer.OnClose,
                Kit.Sentence("Room for one more hero in"),
                Kit.Well(Kit.BodyWidth, 160, Kit.TimeBar(620, out offer.slider, out offer.timer).At(40, -3)),
                Kit.VideoButton(Kit.BodyWidth, Kit.MainHeight, offer.OnClickRewardBtn, out offer.btn1Description),
                Kit.ButtonRow(
                    Kit.Text("Or open it now", Lettering.Plain(44), Kit.HalfWidth, Kit.MainHeight),
                    OfferKit.GemButton(offer.OnClickGemBtn, out offer.btn2GemUnlockNow))))
            .With(offer).Its(out offer.self);
    }
}

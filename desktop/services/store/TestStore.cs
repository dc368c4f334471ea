/*
 * Sells through a confirmation sheet. Buy opens the sheet with the dialog from Checkout, whose two
 * buttons accept or decline it. The answer comes back to the callback given to the sheet, which
 * ends in Sell or Refuse.
 */
using Korvath.Content;

namespace Korvath.Desktop;

/// <summary>Asks the player to confirm or cancel, on a sheet that says plainly that nothing is charged.</summary>
public sealed class TestStore : LocalStore
{
    const string Disclosure = "No money moves here. Confirm, and it is yours for free.";

    /// <summary>
    /// In shelf order, one for each consumable; another gem pack on the shelf needs its icon here,
    /// or Checkout would index past the end.
    /// </summary>
    static readonly Sprite[] GemPacks =
        [Icons.GemPack1, Icons.GemPack2, Icons.GemPack3, Icons.GemPack4, Icons.GemPack5, Icons.GemPack6];

    public override void Buy(StoreProduct product)
    {
        // Only one sheet may be open, and a consumable is not stopped by Owns because Sell does
        // not record it as owned.
        if (ServiceSheet.IsOpen || Owns(product))
        {
            Refuse(product, Owns(product) ? "AlreadyOwned" : "StoreBusy");
            return;
        }
        var sheet = new ServiceSheet(isConfirmed =>
        {
            if (isConfirmed)
                Sell(product);
            else
                Refuse(product, "UserCancelled");
        });
        sheet.Open(Kit.Backdrop(.6f), Kit.Group(Checkout(product, sheet)).PoppingIn());
    }

    Node Checkout(StoreProduct product, ServiceSheet sheet)
    {
        // GemPack3 is the third consumable, so pack is 2, which picks the third icon and the title
        // "Gem Pack 3". Anything that is not a consumable gives -1 and takes the no-ads icon with
        // its own name.
        int pack = Products.Where(other => other.Type == ProductType.Consumable).ToList().IndexOf(product);
        var (icon, name) = pack < 0 ? (Icons.NoAds, product.Name) : (GemPacks[pack], $"Gem Pack {pack + 1}");
        return Kit.Dialog(crest: null, Kit.Ribbon("TEST STORE", Tone.Blue), onClose: null,
            Kit.Well(Kit.BodyWidth, 320,
                Kit.Icon(Faces.Card(Tone.Violet), 250).At(-230, 0).Holding(Kit.Icon(icon, 200).At(0, 6)),
                Kit.Text(name, Lettering.Plain(58), 440).At(145, 62),
                Kit.Text(PriceOf(product)?.Text ?? "", Lettering.Golden(92), 440).At(145, -44)),
            Kit.Band(110,
                Kit.Icon(Icons.Info, 88).At(-336, 0),
                Kit.Text(Disclosure, Lettering.Plain(40) with { Align = TextAlign.Left }, 650, 110).At(55, 0)),
            Kit.ButtonRow(
                Kit.TextButton("CANCEL", Tone.Blue, Kit.HalfWidth, Kit.MainHeight, sheet.Decline),
                Kit.TextButton("CONFIRM", Tone.Green, Kit.HalfWidth, Kit.MainHeight, sheet.Accept)));
    }
}

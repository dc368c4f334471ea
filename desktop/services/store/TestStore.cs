using Korvath.Content;

namespace Korvath.Desktop;

/// <summary>Asks the player to confirm or cancel, on a sheet that says plainly that nothing is charged.</summary>
public sealed class TestStore : LocalStore
{
    const string Disclosure = "No money moves here. Confirm, and it is yours for free.";

    static readonly Sprite[] GemPacks =
        [Icons.GemPack1, Icons.GemPack2, Icons.GemPack3, Icons.GemPack4, Icons.GemPack5, Icons.GemPack6];

    public override void Buy(StoreProduct product)
    {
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
        int pack = Products.Where(other => other.Type == ProductType.Consumable).ToList().IndexOf(product);
        var (icon, name) = pack < 0 ? (Icons.NoAds, product.Name) : (GemPacks[pack], $"Gem Pack {pack + 1}");
        return Kit.Panel(Kit.Ribbon(Tone.Blue, out _, "TEST STORE"), 900, onClose: null,
            Kit.Well(790, 320,
                Kit.Icon(Faces.Card(Tone.Violet), 250).At(-235, 0).Holding(Kit.Icon(icon, 200).At(0, 6)),
                Kit.Text(name, Lettering.Plain(58), 440).At(150, 62),
                Kit.Text(PriceOf(product)?.Text ?? "", Lettering.Golden(92), 440).At(150, -44)).At(0, 150),
            Kit.Icon(Icons.Info, 88).At(-340, -116),
            Kit.Text(Disclosure, Lettering.Plain(40) with { Align = TextAlign.Left }, 650, 130).At(55, -116),
            Kit.Row(30,
                Kit.TextButton("CANCEL", Tone.Blue, 370, 132, sheet.Decline),
                Kit.TextButton("CONFIRM", Tone.Green, 370, 132, sheet.Accept)).Anchored(Anchors.Bottom).At(0, 140));
    }
}

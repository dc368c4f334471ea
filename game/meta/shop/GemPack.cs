/*
 * Fills one paid cell from its config row and hands a press back to the shop that made it.
 * Initialized sets both fields that the press relies on, so it has to come first.
 */
using System.Globalization;
using Tavrel.GameFramework;

namespace Korvath;

/// <summary>The shop's cell for one paid pack.</summary>
public sealed class GemPack : Component
{
    public Image gemIcon = null!;
    public Label gemNum = null!, price = null!, note = null!;
    public Node noteGO = null!;

    Shop_ConfigData shopConfig = null!;
    ShopPopup shopPopup = null!;

    public async Flow Initialized(ShopPopup shopPopup, Shop_ConfigData row)
    {
        (this.shopPopup, shopConfig) = (shopPopup, row);
        gemNum.Text = $"{row.Gems}";
        // Shown while the sprite is awaited; the store's localized price then replaces it.
        price.Text = row.Price.ToString(CultureInfo.InvariantCulture);
        note.Text = row.Note;
        noteGO.Active = row.Note != "";
        if (await AssetManager.Instance.GetSprite($"gem_{row.ID}") is { } picture)
            gemIcon.Sprite = picture;
        price.Text = IAPHelper.Instance.GetLocalizationPrice(ShopPopup.ProductOf(row));
    }

    public void OnClickGemPack() => shopPopup.PurchaseGems(shopConfig);
}

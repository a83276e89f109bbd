/*
 * Fills one shelf view from a model that InappShopWindow makes out of the shop's document. Init
 * gives the button its product id, which ProductView reports on a tap, and then picks between a
 * plain look and a discounted one.
 */
using Quenloy.Shop.Vip;

namespace Quenloy.Shop.Stalls;

/// <summary>A pack of money or energy on its shelf.</summary>
public sealed class InappShopItem : ProductView
{
    public required Image picture;
    public required Label amountText;
    public required Label discountAmountText;

    /// <summary>A term whose {0} is the percentage.</summary>
    public required string discountAmountTextAlias;

    public required Label discountText;

    /// <summary>The ground of <see cref="discountText"/>.</summary>
    public required SceneObject discountTag;

    public required Label vipText;
    public required SceneObject vipBadge;

    GameManagerReference<VipClubManager> _vipClub;

    public void Init(InappShopItemModel model)
    {
        button.ProductId = model.productId;
        picture.Sprite = Store.Find(model.productId)?.Icon is { } icon ? Sprite.Load(icon) : null;

        // A discount of -1 shows only the plain amount. With 0 the amount moves to the discount
        // label but the tag stays hidden, and with 25 the tag appears too, with 25 in its text.
        var isPlain = model.Discount < 0;
        (isPlain ? amountText : discountAmountText).Text = $"+{model.Amount}";
        amountText.Object.Active = isPlain;
        discountText.Object.Active = discountAmountText.Object.Active = !isPlain;
        discountText.Text = model.Discount > 0 ? Localization.Translate(discountAmountTextAlias, model.Discount) : "";
        discountTag.Active = model.Discount > 0;

        // Without a club manager the points read +0 and the badge is hidden.
        vipText.Text = $"+{_vipClub.Value?.GetPurchasePoints(model.productId) ?? 0}";
        vipBadge.Active = _vipClub.Value?.IsUnlocked() ?? false;
    }
}

/// <summary>What a pack's view shows.</summary>
public readonly record struct InappShopItemModel(int Amount, int Discount, string productId);

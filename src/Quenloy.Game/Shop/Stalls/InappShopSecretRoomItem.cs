namespace Quenloy.Shop.Stalls;

/// <summary>A pack of jewelry and experience. Each label comes with a text whose {0} takes its amount.</summary>
public sealed class InappShopSecretRoomItem : ProductView
{
    public required Label jewelryAmountText;
    public required Label experienceAmountText;

    public void Init(InappShopSecretRoomItemModel model)
    {
        button.ProductId = model.productId;
        jewelryAmountText.Text = string.Format(jewelryAmountText.Text, model.jewelryAmount);
        experienceAmountText.Text = string.Format(experienceAmountText.Text, model.experienceAmount);
    }
}

/// <summary>What the view of a jewelry pack shows.</summary>
public readonly record struct InappShopSecretRoomItemModel(string productId, int jewelryAmount, int experienceAmount);

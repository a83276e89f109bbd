namespace Quenloy.Collection.SecretRoom.Jewelry;

/// <summary>Describes a pack of the room's shop in a document. What a purchase pays is up to the store's catalogue.</summary>
public sealed class SecretRoomShopItemConfig
{
    public string productId = "";
    public string jewelryAmountFormula = "";
    public string experienceAmountFormula = "";
}

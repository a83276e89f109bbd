namespace Quenloy.Shop.Stalls;

/// <summary>The document "InappShopConfig": what the shop's pages show. In its formulas {0} is the shop's level.</summary>
public sealed class InappShopConfig
{
    public const string Name = "InappShopConfig";

    public List<InappShopItemConfig> currencyItems = [];
    public List<InappShopItemConfig> energyItems = [];
    public List<ChestShopItemConfig> chests = [];
    public List<SecretRoomShopItemConfig> secretRoomItems = [];
}

/// <summary>A pack of the store. The amount is only shown: what arrives is the product's payout, so the two must agree.</summary>
public sealed class InappShopItemConfig
{
    public string amountFormula = "0";
    public string productId = "";

    /// <summary>A percentage to advertise; negative for the plain look.</summary>
    public int discount;
}

/// <summary>A chest that is sold for money.</summary>
public sealed class ChestShopItemConfig
{
    public int chestId;
    public string priceFormula = "0";
}

/// <summary>A pack of jewelry and experience. The shop has no page for these.</summary>
public sealed class SecretRoomShopItemConfig
{
    public string productId = "";
    public string jewelryAmountFormula = "0";
    public string experienceAmountFormula = "0";
}

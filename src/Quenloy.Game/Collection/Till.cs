namespace Quenloy.Collection;

/// <summary>Takes the money for keys, teachers' levels, card games and continues.</summary>
static class Till
{
    static VelderWallet Wallet => ManagersHolder.Require<VelderWallet>();

    /// <param name="price">In money.</param>
    /// <param name="whenShort">The window that a player who cannot pay is sent to.</param>
    public static bool TryPay(int price, string whenShort = WindowsList.InappShopWindow)
    {
        if (!CanPay(price))
        {
            Windows.Open(whenShort);
            return false;
        }

        Wallet.Decrease(VelderCurrencyType.Money, price);
        Sounds.Play("purchase");
        return true;
    }

    public static bool CanPay(int price) => Wallet.GetCurrency(VelderCurrencyType.Money) >= price;
}

/*
 * Shows one chest and sells it for money from the wallet, without going through the store. Init
 * stores the id, price and lock that Buy later works from, so a tap uses the values set then. A
 * purchase takes the money, opens the chest and announces it; a player who is short is sent to the
 * out-of-money window instead.
 */
using Quenloy.Collection.Chests;

namespace Quenloy.Shop.Stalls;

/// <summary>A chest of cards that is sold for money.</summary>
public sealed class InappShopItemChest : Component
{
    public required Button purchaseButton;
    public required Label priceText;

    /// <summary>One look for each chest, in the order of their ids.</summary>
    public required SceneObject[] chestItems;

    public required Label rewardCount;
    public required SceneObject lockedImage;
    public required Color textNormalColor;
    public required Color textLockedColor;

    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<ChestRewardManager> _chests;
    int _chestId;
    int _price;
    bool _isLocked;

    /// <summary>
    /// Call it once for each view: every call adds Buy to the button again, and a tap would then
    /// buy once per call.
    /// </summary>
    public void Init(int chestId, int price, string cardCount, bool locked)
    {
        _chestId = chestId;
        _price = price;
        _isLocked = locked;
        priceText.Text = $"{price}";
        priceText.Color = locked ? textLockedColor : textNormalColor;
        rewardCount.Text = $"x{cardCount}";
        lockedImage.Active = locked;
        purchaseButton.Interactable = !locked;
        purchaseButton.Clicked += Buy;
        foreach (var (index, look) in chestItems.Index())
        {
            // Ids count from 1 and looks from 0, so chest 1 shows chestItems[0]. An id outside the
            // array leaves every look hidden.
            look.Active = index == chestId - 1;
        }
    }

    void Buy()
    {
        if (_isLocked)
        {
            return;
        }

        // A balance equal to the price is enough, and is spent down to zero.
        if (_wallet.Required.GetCurrency(VelderCurrencyType.Money) >= _price)
        {
            _wallet.Required.Decrease(VelderCurrencyType.Money, _price);
            _chests.Required.ChestRewardProvider.OpenChest(_chestId, 1);
            SignalBus.Fire(new ShopItemChestPurchasedSignal { Id = _chestId });
        }
        else
        {
            // Nothing is charged or remembered here, so the player has to tap the chest again once
            // the money is there.
            Windows.Open(WindowsList.OutOfMoneyWindow);
            SignalBus.Fire(new ShopItemChestSelectedSignal { Id = _chestId });
        }
    }
}

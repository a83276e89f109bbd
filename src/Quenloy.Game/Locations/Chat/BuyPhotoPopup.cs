using System.Globalization;

namespace Quenloy.Locations.Chat;

/// <summary>Sells a chat's locked photos for money. Arguments: the price, and what to do once it is paid.</summary>
public sealed class BuyPhotoPopup : AnimatedWindow
{
    public required Label price;
    public required Button buyButton;

    GameManagerReference<VelderWallet> _wallet;
    int _price;
    Action? _onPurchase;

    protected override void OnInit(WindowArgs args)
    {
        _price = args.Get<int>(0);
        _onPurchase = args.Get<Action>(1);
        buyButton.Clicked += Buy;
        price.Text = _price.ToString(CultureInfo.InvariantCulture);
    }

    void Buy()
    {
        var wallet = _wallet.Required;
        if (wallet.GetCurrency(VelderCurrencyType.Money) < _price)
        {
            Windows.Open(WindowsList.OutOfMoneyWindow);
            return;
        }

        wallet.Decrease(VelderCurrencyType.Money, _price);
        _onPurchase?.Invoke();
        Close();
    }
}

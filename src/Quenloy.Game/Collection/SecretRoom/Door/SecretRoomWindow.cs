/*
 * Offers the missing keys as one purchase at a fixed price each. OnInit shows the state through
 * Refresh, which also stores the sum that Buy charges, so Refresh has to run before the button can
 * be used.
 */
namespace Quenloy.Collection.SecretRoom.Door;

/// <summary>Sells all the keys that are still missing. Its argument is an action to run once they are bought.</summary>
public sealed class SecretRoomWindow : AnimatedWindow
{
    public const int KeyPrice = 2000;

    public required Slider slider;
    public required Label keysAmount;
    public required Label requiredMoney;
    public required Image requiredMoneyIcon;
    public required Label buttonText;
    public required Button button;

    GameManagerReference<SecretRoomManager> _room;
    GameManagerReference<VelderWallet> _wallet;
    int _moneyRequired;
    Action? _callback;

    protected override void OnCreate() => button.Clicked += Buy;

    protected override void OnInit(WindowArgs args)
    {
        Refresh();
        _callback = args.Get<Action>(0);
    }

    void Refresh()
    {
        // Never below 0, so surplus keys can't make the price negative. With 3 missing, the price
        // is 6000.
        var missing = Math.Max(0, SecretRoomManager.TotalKeys - _room.Required.Keys);
        _moneyRequired = missing * KeyPrice;
        keysAmount.Text = _room.Required.KeyProgress;
        slider.MaxValue = SecretRoomManager.TotalKeys;
        slider.Value = _room.Required.Keys;
        buttonText.Term = missing > 0 ? "Buttons/Buy" : "Buttons/Open";
        requiredMoneyIcon.Object.Active = missing > 0;
        requiredMoney.Text = missing > 0 ? $"{_moneyRequired}" : "";
    }

    void Buy()
    {
        if (Till.TryPay(_moneyRequired, whenShort: WindowsList.OutOfMoneyWindow))
        {
            // Sets the count to the full number instead of adding to it, so the result doesn't
            // depend on how many were missing.
            _wallet.Required.SetCurrency(VelderCurrencyType.Keys, SecretRoomManager.TotalKeys);
            Refresh();
            _callback?.Invoke();
        }

        // Closes whether or not the payment went through; only a payment runs the callback.
        Close();
    }
}

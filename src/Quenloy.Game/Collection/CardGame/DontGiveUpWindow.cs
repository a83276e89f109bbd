namespace Quenloy.Collection.CardGame;

/// <summary>Shows what giving up would lose, and offers a continue once more. Leaving it any other way is giving up.</summary>
/// <remarks>Arguments: the collected rewards, what to do on a continue, what to do on giving up, and the price.</remarks>
public sealed class DontGiveUpWindow : AnimatedWindow
{
    /// <summary>Energy, money, chests and jewelry, as are the <see cref="amounts"/>.</summary>
    public required IReadOnlyList<SceneObject> items;

    public required IReadOnlyList<Label> amounts;
    public required Label priceText;

    Action? _onSuccess;
    Action? _onFail;
    int _price;
    bool _success;

    public void OnBuyButtonClick()
    {
        if (Till.TryPay(_price, whenShort: WindowsList.OutOfMoneyWindow))
        {
            _onSuccess?.Invoke();
            _success = true;
            Close();
        }
    }

    protected override void OnInit(WindowArgs args)
    {
        var rewards = args.Get<List<CardGameRewardConfig>>(0) ?? [];
        _onSuccess = args.Get<Action>(1);
        _onFail = args.Get<Action>(2);
        _price = args.Get<int>(3);
        priceText.Text = $"{_price}";

        var (energy, money, chests, jewelry) = CardGameTotals.Of(rewards);
        foreach (var (item, label, total) in items.Zip(amounts, [energy, money, chests, jewelry]))
        {
            item.Active = total > 0;
            label.Text = $"{total}";
        }
    }

    protected override void OnClosing() => FailUnlessBought();

    protected override void OnBack() => FailUnlessBought();

    void FailUnlessBought()
    {
        if (!_success)
        {
            _onFail?.Invoke();
        }
    }
}

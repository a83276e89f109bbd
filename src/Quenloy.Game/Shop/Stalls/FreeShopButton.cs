using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Stalls;

/// <summary>Makes the button on its object hand out a gift once a day, and count down to the next.</summary>
public abstract class FreeShopButton(string nextDateKey, VelderCurrencyType currency, int reward) : Component
{
    static readonly TimeSpan Cooldown = TimeSpan.FromHours(24);

    public required Countdown text;
    public required SlotAnimation animation;

    GameManagerReference<DataStorage> _dataStorage;
    bool _available;
    DateTime _nextDate;

    public VelderCurrencyType Currency => currency;

    public int Reward => reward;

    Button Button => field ??= Object.Require<Button>();

    protected abstract void Give();

    protected override void OnStart()
    {
        Button.Clicked += OnClicked;
        _dataStorage.Required.TryGetData(nextDateKey, out _nextDate);
    }

    protected override void OnUpdate()
    {
        if (_available)
        {
            return;
        }

        var left = _nextDate - Clock.Now;
        _available = left <= TimeSpan.Zero;
        Button.Interactable = _available;
        if (_available)
        {
            text.Label.Term = "Buttons/Free";
        }
        else
        {
            text.Show(left);
        }
    }

    void OnClicked()
    {
        if (_available)
        {
            _nextDate = Clock.Now + Cooldown;
            _available = false;
            _dataStorage.Required.PutData(nextDateKey, _nextDate);
            Give();
        }
    }
}

/// <summary>The daily gift of energy, which its screen credits.</summary>
public sealed class FreeEnergyShopButton() : FreeShopButton("FreeEnergyNextDate", VelderCurrencyType.Energy, reward: 1)
{
    protected override void Give() => animation.StartAnimation(null, null, Reward);
}

/// <summary>The daily gift of money.</summary>
public sealed class FreeMoneyShopButton() : FreeShopButton("FreeMoneyNextDate", VelderCurrencyType.Money, reward: 2500)
{
    protected override void Give() =>
        animation.StartAnimation(null, () => ManagersHolder.Require<VelderWallet>().Increase(Currency, Reward), Reward);
}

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

    /// <summary>Shows the gift, which lands through the record of what is owed.</summary>
    protected abstract void Give(OwedPayout owed);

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
            // The gift is owed from the frame that uses up the day, so a game that ends on its screen loses neither.
            _nextDate = Clock.Now + Cooldown;
            _available = false;
            _dataStorage.Required.PutData(nextDateKey, _nextDate);
            Give(OwedPayout.Record(nextDateKey, (currency, reward)));
        }
    }
}

/// <summary>The daily gift of energy, which its screen credits.</summary>
public sealed class FreeEnergyShopButton() : FreeShopButton("FreeEnergyNextDate", VelderCurrencyType.Energy, reward: 1)
{
    protected override void Give(OwedPayout owed) => animation.Paying(owed).StartAnimation(owed.Close, null, Reward);
}

/// <summary>The daily gift of money.</summary>
public sealed class FreeMoneyShopButton() : FreeShopButton("FreeMoneyNextDate", VelderCurrencyType.Money, reward: 2500)
{
    protected override void Give(OwedPayout owed) => animation.StartAnimation(null, owed.Close, Reward);
}

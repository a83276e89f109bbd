/*
 * Follows a running pack by its id and pays out when the store reports the purchase. Each update
 * asks TempPacksManager for the pack: while it is found the timer runs, and once it is gone the
 * window closes, unless a purchase is under way. The manager is told which pack is at the till
 * when a purchase starts, and that none is when it fails or completes.
 */
namespace Quenloy.Shop.Packs;

/// <summary>Presents a running pack and sells it. Closing the window leaves the pack running; the pack's end closes the window.</summary>
/// <remarks>Argument: the pack's <see cref="TempPackInfo"/>.</remarks>
public sealed class AchievementPackWindow : AnimatedWindow
{
    /// <summary>The key that the packs' document names.</summary>
    public const string Key = nameof(AchievementPackWindow);

    public required StoreButton buyButton;
    public required Countdown timer;
    public required Label energyAmount;
    public required Label moneyAmount;
    public required Label chestsAmount;
    public required Image chestImage;

    GameManagerReference<TempPacksManager> _packs;
    /// <summary>
    /// Kept for the window's whole life, so that the rewards are still known after the manager has
    /// dropped the pack. Without an argument it stays null, and the first update closes the window.
    /// </summary>
    TempPackInfo? _packInfo;
    /// <summary>
    /// Holds the window open between the start of a purchase and its outcome, even if the pack ends
    /// meanwhile.
    /// </summary>
    bool _isBuying;

    protected override void OnInit(WindowArgs args)
    {
        _packInfo = args.Get<TempPackInfo>(0);
        _packInfo?.Rewards.ForEach(ShowReward);
        buyButton.PurchaseStarted += () =>
        {
            _isBuying = true;
            _packs.Required.NoteAtTheTill(_packInfo?.PackId);
        };
        buyButton.PurchaseFailed += (_, _) =>
        {
            _isBuying = false;
            _packs.Required.NoteAtTheTill(null);
        };
        buyButton.PurchaseCompleted += OnPurchaseCompleted;
    }

    protected override void OnUpdate()
    {
        if (_packInfo is not null && _packs.Required.Find(_packInfo.PackId) is { } pack)
        {
            timer.Show(TimeSpan.FromSeconds(pack.GetTimeLeft()));
        }
        else if (!_isBuying)
        {
            Close();
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        SignalBus.Fire(new HideMainUISignal(false));
    }

    void ShowReward(TempPackReward reward)
    {
        // A reward of any other kind gets no label and is not shown. Two rewards of the same kind
        // would share one label, where the later amount replaces the earlier.
        var label = reward switch
        {
            TempPackChestReward => chestsAmount,
            TempPackCurrencyReward { currencyType: VelderCurrencyType.Money } => moneyAmount,
            TempPackCurrencyReward { currencyType: VelderCurrencyType.Energy } => energyAmount,
            _ => null,
        };
        label?.Text = $"{reward.amount}";
        if (reward is TempPackChestReward chest)
        {
            chestImage.Sprite = Sprite.Load(Icons.Chest(chest.chestId));
        }
    }

    void OnPurchaseCompleted(StoreProduct product)
    {
        _isBuying = false;
        _packs.Required.NoteAtTheTill(null);
        // The purchase of another product pays nothing here, but it has already ended the buying
        // state, so a pack that has run out closes the window at the next update.
        if (product.Id != _packInfo?.PurchaseId)
        {
            return;
        }

        if (_packs.Required.Find(_packInfo.PackId) is null)
        {
            // The pack ran out while the player stood at the till, and is paid for all the same.
            _packInfo.Rewards.ForEach(static reward => reward.GetReward());
        }
        else
        {
            // While the pack still runs, the manager hands out the reward; just one of the two
            // branches pays.
            _packs.Required.GetPackReward(_packInfo.PackId);
        }

        Close();
    }
}

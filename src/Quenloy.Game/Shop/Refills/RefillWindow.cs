using Quenloy.Services.Ads;

namespace Quenloy.Shop.Refills;

/// <summary>Offers a player who is short of a currency a pack from the store and, when that is declined, a video.</summary>
/// <param name="kind">The cooldown that withholds the video.</param>
/// <param name="currency">What the video pays.</param>
/// <param name="dateKey">Where the time of the last paid video is kept.</param>
/// <param name="fallbackAmount">Shown when the store does not know the pack.</param>
public abstract class RefillWindow(VideoCooldownObjectType kind, VelderCurrencyType currency, string dateKey, int fallbackAmount)
    : AnimatedWindow
{
    public required RefillPages pages;

    GameManagerReference<VideoAd> _videoAd;
    GameManagerReference<VideoAdCooldownManager> _cooldowns;
    bool _isPaying;

    protected int VideoReward { get; private set; }

    protected override bool BackCloses => true;

    bool OffersVideo => VideoReward > 0 && !_cooldowns.Required.IsOnCooldown(kind);

    /// <summary>The window's document; without it no video is offered.</summary>
    protected static T ReadConfig<T>()
        where T : class, new() =>
        ManagersHolder.Require<ConfigManager>().TryGetConfig<T>(typeof(T).Name) ?? new T();

    protected override void OnInit(WindowArgs args)
    {
        VideoReward = (int)ReadVideoReward();
        pages.watchAmountText.SetTerm(pages.watchAmountTextAlias, VideoReward);
        pages.amountText.Text = $"+{PackAmount()}";
        pages.watchButton.Clicked += Watch;
        pages.buyButton.PurchaseCompleted += _ => CloseAnyway();
        this.Subscribe<VideoAd.OnAdCompleted>(OnAdCompleted);
    }

    protected abstract BigInteger ReadVideoReward();

    /// <summary>Presents <see cref="VideoReward"/>, which lands through the record of what is owed.</summary>
    protected abstract void Pay(OwedPayout owed, Action done);

    protected override bool MayClose()
    {
        if (_isPaying)
        {
            return false;
        }

        if (!pages.contentPurchase.Active || !OffersVideo)
        {
            return true;
        }

        pages.TurnToVideo();
        return false;
    }

    long PackAmount() => Store.Find(pages.buyButton.ProductId)?.Payouts is [{ } payout, ..] ? (long)payout.Quantity : fallbackAmount;

    void Watch()
    {
        if (Application.IsInternetReachable)
        {
            _videoAd.Required.Show(ignoreCounter: false);
        }
        else
        {
            Windows.Open(WindowsList.ConnectionLostWindow);
        }
    }

    // The watched video is owed from its own frame, so a game that ends before its screen has paid it loses nothing.
    void OnAdCompleted()
    {
        _isPaying = true;
        ManagersHolder.Require<DataStorage>().PutData(dateKey, Clock.Now);
        var owed = OwedPayout.Record(dateKey, (currency, VideoReward));

        // Past the page rule: with the pages put away, a turn to the video would leave nothing to tap.
        pages.PutAway(() => Pay(owed, CloseAnyway));
    }
}

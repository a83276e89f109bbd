/*
 * Sets up the shelves from the shop's document and plays what follows a purchase or a video.
 * OnInit pairs configured packs and chests with the views; a completed store purchase then leads
 * to PresentMoney or PresentEnergy, which animate without adding to the wallet. Free videos take
 * another path: WatchVideo remembers a gift, and the ad's signals either pay it out or drop it.
 * That gift is credited by this window itself.
 */
using Quenloy.Collection.Cards;
using Quenloy.Collection.Chests;
using Quenloy.MainScreen.Counters;
using Quenloy.Services.Ads;
using Quenloy.Shop.Packs;
using Quenloy.Shop.Purchases;
using Quenloy.Shop.Vip;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Stalls;

/// <summary>The shop: pages of money, energy and chests. Its optional argument is the page to show.</summary>
/// <remarks>A bought pack is only shown here; <see cref="InAppHandler"/> credits it.</remarks>
public sealed class InappShopWindow : AnimatedWindow
{
    public const int CurrentLevel = 1;
    public const int ChestsPage = 2;
    public const int VideoEnergy = 1;
    public const int VideoMoney = 1000;

    const int LowEnergy = 10;
    const string AchievementPack = "AchievementPack";

    public required Label levelText;
    public required string levelTextAlias;
    public required Button freeCurrencyButton;
    public required Button freeEnergyButton;
    public required Button specialOfferButton;
    public required Button closeButton;
    public required PageView pages;
    public required InappShopItem[] currencyItems;
    public required InappShopItem[] energyItems;
    public required InappShopItemChest[] chestItems;
    public required InAppBalanceAnimation balanceAnimation;
    public required FreeEnergyAnimation energyAnimation;
    public required FreeMoneyAnimation moneyAnimation;
    public required WalletViewItem walletView;

    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<CardCollectionManager> _collection;
    GameManagerReference<ChestRewardManager> _chests;
    GameManagerReference<VideoAd> _videoAd;
    GameManagerReference<TempPacksManager> _packs;
    GameManagerReference<VipClubManager> _vipClub;

    // What the video that this window asked for will pay. It lasts no longer than that one attempt.
    Action? _videoGift;

    /// <summary>
    /// Looked up afresh on each read, and null when there is no pack manager or no such pack.
    /// OnUpdate therefore shows and hides the offer's button as the pack comes and goes.
    /// </summary>
    TempPack? SpecialOffer => _packs.Value?.FindNewest(AchievementPack);

    public void OnFreeEnergyButtonClicked() => WatchVideo(GiveVideoEnergy);

    public void OnFreeCurrencyButtonClicked() => WatchVideo(GiveVideoMoney);

    /// <summary>
    /// The button shows at 9 energy and is hidden from 10 on.
    /// </summary>
    public void UpdateFreeEnergyButtonVisibility() =>
        freeEnergyButton.Object.Active = _wallet.Required.GetCurrency(VelderCurrencyType.Energy) < LowEnergy;

    protected override void OnInit(WindowArgs args)
    {
        // Stays disabled until OnAppearComplete, so the button cannot close the window while it is
        // still appearing.
        closeButton.Interactable = false;
        // Without the document the window closes before any handler is attached or any shelf is
        // filled.
        if (ManagersHolder.Require<ConfigManager>().TryGetConfig<InappShopConfig>(InappShopConfig.Name) is not { } config)
        {
            Close();
            Log.Error("Unable to get shop configs!");
            return;
        }

        levelText.SetTerm(levelTextAlias, CurrentLevel);
        // The page argument may be missing, in which case no page is requested. Otherwise it is
        // shown one frame later, without a page-turn animation.
        if (args.TryGet<int>(0, out var page))
        {
            After(Wait.NextFrame, () => pages.ShowPage(page, animated: false));
        }

        closeButton.Clicked += Close;
        specialOfferButton.Clicked += OpenSpecialOffer;
        this.Subscribe<VideoAd.OnAdCompleted>(OnVideoWatched);
        // A cancelled or failed video must clear the gift; otherwise the next completed video,
        // whoever asked for it, would pay it out.
        this.Subscribe<VideoAd.OnAdCanceled>(ForgetVideo);
        this.Subscribe<VideoAd.OnAdFailedToShow>(ForgetVideo);

        SetUpPacks(config.currencyItems, currencyItems, PresentMoney);
        SetUpPacks(config.energyItems, energyItems, PresentEnergy);
        SetUpChests(config.chests);
    }

    protected override void OnAppearComplete() => closeButton.Interactable = true;

    protected override void OnUpdate() => specialOfferButton.Object.Active = SpecialOffer is not null;

    static void SetUpPacks(List<InappShopItemConfig> packs, InappShopItem[] views, Action<InappShopItemModel> present)
    {
        // Packs and views are matched by position and the longer list is cut: three packs against
        // five views set up and activate only the first three.
        foreach (var (pack, view) in packs.Zip(views))
        {
            var model = new InappShopItemModel((int)pack.amountFormula.ParseExpression(CurrentLevel), pack.discount, pack.productId);
            view.Init(model);
            // The handler keeps this model, so the animation shows the amount worked out from the
            // formula, not one read from the purchased product.
            view.OnPurchaseCompletedEvent += _ => present(model);
            view.Object.Active = true;
        }
    }

    void SetUpChests(List<ChestShopItemConfig> chests)
    {
        // Chests are locked when there is no collection manager as well as when no card set is
        // unlocked.
        var locked = _collection.Value is not { AnySetUnlocked: true };
        foreach (var (chest, view) in chests.Zip(chestItems))
        {
            // A chest with no known rewards is skipped and its view is not activated. Later chests
            // keep their own positions, since the pairing is already made. The first reward
            // supplies the card count.
            if (_chests.Value?.GetChestRewards(chest.chestId) is [var cards, ..])
            {
                view.Init(chest.chestId, (int)chest.priceFormula.ParseExpression(CurrentLevel), cards.amount, locked);
                view.Object.Active = true;
            }
        }
    }

    int VipPointsOf(InappShopItemModel pack) => _vipClub.Value?.GetPurchasePoints(pack.productId) ?? 0;

    /// <summary>
    /// The purchase is credited elsewhere, so AddReward is off while the animation runs; left on,
    /// the pack would count twice. Its former value is put back on arrival because the same
    /// animation object serves later runs.
    /// </summary>
    void PresentMoney(InappShopItemModel pack)
    {
        var addedReward = moneyAnimation.AddReward;
        walletView.UpdateViewBlocker(true);
        moneyAnimation.AddReward = false;
        moneyAnimation.StartAnimation(null, OnArrival, pack.Amount, false, false, VipPointsOf(pack));

        void OnArrival()
        {
            moneyAnimation.AddReward = addedReward;
            walletView.UpdateViewBlocker(false);
            // Comes after the blocker is lifted, so the counter catches up with the wallet's
            // current balance.
            walletView.UpdateView();
        }
    }

    /// <summary>
    /// Guards against double credit as PresentMoney does, but restores AddReward through the
    /// animation's first callback and leaves the wallet view alone.
    /// </summary>
    void PresentEnergy(InappShopItemModel pack)
    {
        var addedReward = energyAnimation.AddReward;
        energyAnimation.AddReward = false;
        energyAnimation.StartAnimation(() => energyAnimation.AddReward = addedReward, null, pack.Amount, false, VipPointsOf(pack));
    }

    void OpenSpecialOffer()
    {
        // Opens nothing if the pack manager or the pack's information is missing. The pack chooses
        // its own window and is passed to it as the argument.
        if (_packs.Value?.GetPackInfo(SpecialOffer) is { } pack)
        {
            Windows.Open(pack.WindowType, pack);
        }
    }

    void WatchVideo(Action gift)
    {
        if (_videoAd.Value is { } ads)
        {
            // Set before Show, so that a signal fired during that call already finds the gift. A
            // newer request replaces an older one.
            _videoGift = gift;
            ads.Show(false);
        }
    }

    void OnVideoWatched()
    {
        // The completion signal also arrives for videos that others asked for; the gift is then
        // null and nothing is paid. Clearing it afterwards keeps one request from paying twice.
        _videoGift?.Invoke();
        ForgetVideo();
    }

    void ForgetVideo() => _videoGift = null;

    void GiveVideoEnergy()
    {
        // Credited before the signal, so listeners already find the new balance in the wallet.
        _wallet.Required.Increase(VelderCurrencyType.Energy, VideoEnergy);
        SignalBus.Fire(new FreeEnergyVideoWatchedSignal { Amount = VideoEnergy });
    }

    void GiveVideoMoney()
    {
        // The wallet animation is started before the money is added.
        balanceAnimation.StartWalletAnimation();
        _wallet.Required.Increase(VelderCurrencyType.Money, VideoMoney);
        SignalBus.Fire(new FreeCurrencyVideoWatchedSignal { Amount = VideoMoney });
    }
}

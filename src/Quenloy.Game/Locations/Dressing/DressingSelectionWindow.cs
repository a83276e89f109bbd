using System.Globalization;
using Quenloy.MainScreen.Screens;

namespace Quenloy.Locations.Dressing;

/// <summary>
/// The slot machine's dressing prize: the player picks a member, then something new for her to wear.
/// Arguments: a callback for the closing, the spin's bet, and a callback that gives energy back.
/// A prize that the reels gave is kept as it goes, and a game that ends before its first item lands opens it where it stood.
/// </summary>
public sealed class DressingSelectionWindow : UIWindow
{
    /// <summary>What the prize costs of the bet; the rest is given back.</summary>
    public const int EnergyKept = 1;


    public required Image windowBack;
    public required string configName;

    /// <summary>The name of a member's card; {0} is her id.</summary>
    public required string girlCardAlias;

    public required SpriteAtlas girlCardsAtlas;
    public required SpriteAtlas clothesItemsAtlas;
    public required CardSelectionView girlSelectionView;
    public required CardSelectionView clothesSelectionView;
    public required Button continueButton;

    /// <summary>The title and the card that show what she has won, once her card has been picked.</summary>
    public required SceneObject reveal;

    /// <summary>The picture, on the revealing card, of what she has just put on.</summary>
    public required Image revealedItem;

    List<DressingPanelItem> _panelItems = [];
    List<Progress> _candidates = [];
    Progress? _selectedGirl;

    /// <summary>How the cards lie and what has been turned over.</summary>
    DressingPrize _prize = new();

    /// <summary>The prize is the reels', kept as it goes; one that nothing keeps is drawn when the window opens.</summary>
    bool _isKept;

    /// <summary>The index of the item whose card was turned over before the game ended, still to fly to her.</summary>
    int _pendingItem = DressingPrize.None;
    Action? _onClose;
    Action<int>? _payBackCallback;
    int _energyCost;
    bool _bonusApplied;
    bool _hasSetOff;

    protected override void OnInit(WindowArgs args)
    {
        _onClose = args.Get<Action>(0);
        _energyCost = args.Get<int>(1);
        _payBackCallback = args.Get<Action<int>>(2);
        ReadPrizes();
        if (_candidates.Count == 0 || _panelItems.Count == 0)
        {
            PayBackAndClose(_energyCost);
            return;
        }

        girlSelectionView.CardSelectedEvent += OnGirlSelected;
        girlSelectionView.CardTurned += OnGirlTurned;
        clothesSelectionView.CardSelectedEvent += OnClothesSelected;
        clothesSelectionView.CardTurned += OnClothesTurned;
        continueButton.Clicked += OnContinueClicked;
        this.Subscribe<UIContainerSwitchSignal>(OnLocationSwitched);
        var candidateIds = _candidates.Select(girl => girl.girlId).ToList();
        foreach (var girlId in InDealtOrder(candidateIds, _prize.girls))
        {
            var card = string.Format(CultureInfo.InvariantCulture, girlCardAlias, girlId);
            girlSelectionView.AddCard(girlId, girlCardsAtlas.GetSprite(card));
        }

        girlSelectionView.Initialize();
        if (candidateIds.Contains(_prize.girlId))
        {
            _pendingItem = _prize.item is { } item ? _panelItems.FindIndex(panel => panel.type == item) : DressingPrize.None;
            OnGirlSelected(_prize.girlId, default);
        }
        else
        {
            girlSelectionView.Show();
        }
    }

    protected override void OnClosing()
    {
        SignalBus.Fire(new HideMainUISignal(false));
        SignalBus.Unsubscribe<UIContainerSwitchSignal>(OnLocationSwitched);
        _onClose?.Invoke();
    }

    void ReadPrizes()
    {
        if (ManagersHolder.Get<LocationsController>()?.Progress is not { } room)
        {
            Log.Error("[Init] progress is NULL");
            return;
        }

        if (ManagersHolder.Get<ConfigManager>()?.TryGetConfig<DressingPanelItemsListConfig>(configName) is not { } panel)
        {
            Log.Error("[Init]  is NULL");
            return;
        }

        _panelItems = panel.dressingPanelItems;
        _candidates = DressingPrize.Candidates(room);
        var kept = DressingPrize.Find();
        _isKept = kept is not null;
        _prize = kept ?? DressingPrize.Draw(_energyCost);
    }

    /// <summary>The cards in the order in which they were dealt, and after them any that the deal did not know of.</summary>
    static IEnumerable<T> InDealtOrder<T>(List<T> cards, IEnumerable<T> dealt) =>
        dealt.Where(cards.Contains).Union(cards);

    void Keep()
    {
        if (_isKept)
        {
            _prize.Keep();
        }
    }

    void OnGirlTurned(int girlId)
    {
        _prize.girlId = girlId;
        Keep();
    }

    void OnGirlSelected(int girlId, Vector2 position)
    {
        _selectedGirl = _candidates.Find(girl => girl.girlId == girlId);
        girlSelectionView.Object.Active = false;
        clothesSelectionView.Object.Active = true;
        SignalBus.Fire(new SwitchUIContainerSignal { container = ContainerType.Location });

        // A camera that is in the room already reports no journey, and nothing else would deal the clothes.
        if (!_hasSetOff)
        {
            OnLocationSwitched(new UIContainerSwitchSignal { currentContainer = ContainerType.Location, isSwitched = true });
        }
    }

    void OnLocationSwitched(UIContainerSwitchSignal screen)
    {
        if (_selectedGirl is not { } girl)
        {
            return;
        }

        _hasSetOff = true;
        var inRoom = screen is { isSwitched: true, currentContainer: ContainerType.Location };
        if (inRoom)
        {
            DealClothes(girl);
            SignalBus.Fire(new HideMainUISignal(true));
        }

        SignalBus.Fire(new LocationGirlSelectedSignal { girlId = girl.girlId, isSelected = inRoom, hideInactiveGirls = inRoom });
    }

    void DealClothes(Progress girl)
    {
        var open = _panelItems.Index()
            .Where(item => girl.clothesStates.StateOf(item.Item.type) is not { isAvailable: true })
            .Select(item => item.Index)
            .ToList();
        var dealt = _prize.clothes.GetValueOrDefault(girl.girlId, []).Select(type => _panelItems.FindIndex(panel => panel.type == type));
        foreach (var index in InDealtOrder(open, dealt).Where(index => index != _pendingItem))
        {
            clothesSelectionView.AddCard(index, clothesItemsAtlas.GetSprite(_panelItems[index].cardSprite));
        }

        clothesSelectionView.Initialize();
        if (_pendingItem == DressingPrize.None)
        {
            OfferClothes();
        }
        else
        {
            // The card was turned over before the game ended: it flies to her from where the row lies.
            OnClothesSelected(_pendingItem, Camera.Main.WorldToScreen(clothesSelectionView.Object.WorldPosition));
            _pendingItem = DressingPrize.None;
        }
    }

    void OfferClothes()
    {
        reveal.Active = false;
        clothesSelectionView.Object.Active = windowBack.Object.Active = true;
        clothesSelectionView.Show();
    }

    void OnClothesTurned(int itemIndex)
    {
        var item = _panelItems[itemIndex].type;
        if (_bonusApplied)
        {
            OwedDressingPick.Turned(item);
        }
        else
        {
            _prize.item = item;
            Keep();
        }
    }

    void OnClothesSelected(int itemIndex, Vector2 position)
    {
        var girl = _selectedGirl!;
        clothesSelectionView.Object.Active = windowBack.Object.Active = false;
        reveal.Active = true;
        revealedItem.Object.Parent!.Active = false;
        revealedItem.Sprite = clothesItemsAtlas.GetSprite(_panelItems[itemIndex].cardSprite);
        SignalBus.Fire(new ShowDressingRewardSignal
        {
            girlId = girl.girlId,
            reward = _panelItems[itemIndex].cardSprite,
            callback = () => ApplyReward(girl, itemIndex),
            pos = position,
        });
    }

    void ApplyReward(Progress girl, int itemIndex)
    {
        OwedDressingPick.Forget();
        if (!_bonusApplied)
        {
            DressingPrize.Forget();
        }

        SignalBus.Fire(new ShowGirlSkinSignal { girlId = girl.girlId, itemType = _panelItems[itemIndex].type, requiresSave = true });
        SignalBus.Fire(new GirlDressingSignal { GirlId = girl.girlId, ItemId = itemIndex });
        var card = revealedItem.Object.Parent!;
        card.Active = true;
        card.PopIn();
        if (WinsAnotherPick(girl))
        {
            _bonusApplied = true;
            OwedDressingPick.Record(girl.girlId, clothesSelectionView.FaceDownIds.Select(index => _panelItems[index].type));
            OfferClothes();
        }
        else
        {
            continueButton.Object.Active = true;
        }
    }

    /// <summary>Only once, and only while she has more to win.</summary>
    bool WinsAnotherPick(Progress girl) => !_bonusApplied && _prize.extraPick && girl.clothesStates.HasSomethingToWin();

    void OnContinueClicked()
    {
        Object.Active = false;
        this.Subscribe<UIContainerSwitchSignal>(OnLeavingRoom);
        SignalBus.Fire(new SwitchUIContainerSignal { container = ContainerType.SlotMachine });
    }

    void OnLeavingRoom(UIContainerSwitchSignal screen)
    {
        if (screen.currentContainer == ContainerType.SlotMachine && !IsClosing)
        {
            PayBackAndClose(_energyCost - EnergyKept);
        }
    }

    // A prize that ends without an item, since nobody has anything left to win, is settled with the energy given back.
    void PayBackAndClose(int energy)
    {
        DressingPrize.Forget();
        _payBackCallback?.Invoke(energy);
        Close();
    }
}

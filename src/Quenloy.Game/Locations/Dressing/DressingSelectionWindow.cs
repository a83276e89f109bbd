using System.Globalization;
using Quenloy.Collection.Teachers;
using Quenloy.MainScreen.Screens;

namespace Quenloy.Locations.Dressing;

/// <summary>
/// The slot machine's dressing prize: the player picks a girl, then something new for her to wear.
/// Arguments: a callback for the closing, the spin's bet, and a callback that gives energy back.
/// </summary>
public sealed class DressingSelectionWindow : UIWindow
{
    /// <summary>What the prize costs of the bet; the rest is given back.</summary>
    public const int EnergyKept = 1;

    const int Percent = 100;

    public required Image windowBack;
    public required string configName;

    /// <summary>The name of a girl's card; {0} is her id.</summary>
    public required string girlCardAlias;

    public required SpriteAtlas girlCardsAtlas;
    public required SpriteAtlas clothesItemsAtlas;
    public required CardSelectionView girlSelectionView;
    public required CardSelectionView clothesSelectionView;
    public required Button continueButton;

    List<DressingPanelItem> _panelItems = [];
    List<Progress> _candidates = [];
    Progress? _selectedGirl;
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
        clothesSelectionView.CardSelectedEvent += OnClothesSelected;
        continueButton.Clicked += OnContinueClicked;
        this.Subscribe<UIContainerSwitchSignal>(OnLocationSwitched);
        foreach (var girl in _candidates)
        {
            var card = string.Format(CultureInfo.InvariantCulture, girlCardAlias, girl.girlId);
            girlSelectionView.AddCard(girl.girlId, girlCardsAtlas.GetSprite(card));
        }

        girlSelectionView.Initialize();
        girlSelectionView.Show();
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
        _candidates = room.progress.FindAll(girl => girl.clothesStates.HasSomethingToWin());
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
        foreach (var (index, item) in _panelItems.Index())
        {
            if (girl.clothesStates.StateOf(item.type) is not { isAvailable: true })
            {
                clothesSelectionView.AddCard(index, clothesItemsAtlas.GetSprite(item.cardSprite));
            }
        }

        clothesSelectionView.Initialize();
        OfferClothes();
    }

    void OfferClothes()
    {
        clothesSelectionView.Object.Active = windowBack.Object.Active = true;
        clothesSelectionView.Show();
    }

    void OnClothesSelected(int itemIndex, Vector2 position)
    {
        var girl = _selectedGirl!;
        clothesSelectionView.Object.Active = windowBack.Object.Active = false;
        OwedDressingPick.Turned(_panelItems[itemIndex].type);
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
        SignalBus.Fire(new ShowGirlSkinSignal { girlId = girl.girlId, itemType = _panelItems[itemIndex].type, requiresSave = true });
        SignalBus.Fire(new GirlDressingSignal { GirlId = girl.girlId, ItemId = itemIndex });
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

    bool WinsAnotherPick(Progress girl) =>
        !_bonusApplied
        && ManagersHolder.Get<TeacherBonusManager>()?.GetRunningBonus(TeacherBonusType.Dressing) is { } bonus
        && girl.clothesStates.HasSomethingToWin()
        && Rng.Range(0, Percent) < bonus.Reward;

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

    void PayBackAndClose(int energy)
    {
        _payBackCallback?.Invoke(energy);
        Close();
    }
}

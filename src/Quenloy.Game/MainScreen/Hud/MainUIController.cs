using Quenloy.Collection.Cards;
using Quenloy.Collection.SecretRoom;
using Quenloy.Collection.SecretRoom.Door;
using Quenloy.Collection.Teachers;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.Shop.Stalls;
using Quenloy.Shop.Vip;
using Quenloy.Slot.Rewards;

namespace Quenloy.MainScreen.Hud;

/// <summary>The HUD over the three screens: fills the menu, blocks itself during spins and opens the level-up windows.</summary>
public sealed class MainUIController : Component
{
    public required UIMenuController menuController;
    public required MenuItem playButton;
    public required MenuItem mapButton;
    public required MenuItem roomsButton;
    public required MenuItem shopButton;
    public required MenuItem dailyBonusButton;
    public required MenuItem collectionButton;
    public required MenuItem secretRoomButton;
    public required MenuItem settingsButtons;
    public required Button currencyViewButton;
    public required SlotAnimation secretRoomOpenAnimation;
    public required Button dailyBonusSlotButton;

    /// <summary>The play-time gate of the wheel, whose wait the wheel's entry tells while it is greyed.</summary>
    public required LocationBlock wheelGate;

    const string WheelOpensInTerm = "Menu/WheelOpensIn";

    GameManagerReference<SecretRoomManager> _secretRoom;
    GameManagerReference<VipClubManager> _vipClub;
    bool _isSecretRoomActive;
    MenuOptionView? _lockedWheel;
    int _minutesShown = -1;

    public void OpenShop() => ShopButton.OpenShop();

    protected override void OnCreate()
    {
        FillMenu();
        BlockComponent.Follow(this, SetEnabled);
        this.Subscribe<HideMainUISignal>(signal => Object.Active = !signal.value);
        this.Subscribe<ShowSecretRoomSignal>(() => _isSecretRoomActive = true);
        this.Subscribe<HideSecretRoomSignal>(() => _isSecretRoomActive = false);
        this.Subscribe<TeacherBonusLevelUpSignal>(OnTeacherLevelUp);
        this.Subscribe<VipClubLevelIncreaseAnimationSignal>(OnVipLevelUp);
        this.Subscribe<TutorialEventFiredSignal>(OnTutorialEvent);
    }

    static void GoTo(ContainerType screen) => SignalBus.Fire(new SwitchUIContainerSignal { container = screen });

    void FillMenu()
    {
        AddEntry(playButton, "Play", "playButton", () => GoTo(ContainerType.SlotMachine));
        AddEntry(mapButton, "Map", "roomsButton", () => Windows.Open(WindowsList.LocationsSelectionWindow));
        AddEntry(roomsButton, "Rooms", null, () => GoTo(ContainerType.Location));
        AddEntry(shopButton, "Shop", "shopButton", OpenShop);
        var wheel = AddEntry(dailyBonusButton, "DailyBonus", "dailyBonusButton", () => GoTo(ContainerType.DailyBonus));
        var collection = AddEntry(collectionButton, "Collection", "collectionsButton", () => Windows.Open(WindowsList.CollectionWindow));
        var secretRoom = AddEntry(secretRoomButton, "SecretRoom", "secretRoomButton", EnterSecretRoom);
        AddEntry(settingsButtons, "Settings", "settingsButton", () => Windows.Open(WindowsList.SettingsWindow));

        collection.Object.Active = ManagersHolder.Get<CardCollectionManager>() is { AnySetUnlocked: true };
        secretRoom.Object.Active = _secretRoom.Required.RoomAvailable;
        this.Subscribe<CollectionUnlockedSignal>(() => collection.Object.Active = true);
        this.Subscribe<SecretRoomUnlockedSignal>(() => secretRoom.Object.Active = true);

        // The wheel's gate announces itself at every start at which it is open. Until then its entry says when that will be.
        wheel.SetGreyed(true);
        _lockedWheel = wheel;
        this.Subscribe<DailyBonusUnlockedSignal>(() =>
        {
            wheel.SetGreyed(false);
            wheel.SetNote(null);
            _lockedWheel = null;
        });
    }

    protected override void OnUpdate()
    {
        if (_lockedWheel is null)
        {
            return;
        }

        // Whole minutes, rounded up, so that the last seconds still read as one minute rather than none.
        var minutes = Math.Max(1, (int)MathF.Ceiling(wheelGate.SecondsToWait / 60));
        if (minutes != _minutesShown)
        {
            _minutesShown = minutes;
            _lockedWheel.SetNote(WheelOpensInTerm, minutes);
        }
    }

    MenuOptionView AddEntry(MenuItem item, string name, string? reportedAs, Action act) =>
        menuController.AddOption(item.label, item.icon, () =>
        {
            Log.Info($"[On{name}ButtonClicked]");
            act();
            if (reportedAs is not null)
            {
                SignalBus.Fire(new MenuButtonClickSignal { ButtonName = reportedAs });
            }
        }).Named($"Menu{name}");

    void EnterSecretRoom() => SecretRoomDoor.Enter(secretRoomOpenAnimation);

    void SetEnabled(bool enabled)
    {
        // Held off for a spin at a time, they keep their colour: grey would blink on every spin.
        ButtonLook.Hold(currencyViewButton, held: !enabled);
        menuController.SetInteractable(enabled);
        SignalBus.Fire(new BlockUIContainerSwitcherSignal { Blocked = !enabled });
        ButtonLook.Hold(dailyBonusSlotButton, held: !enabled);
    }

    void OnTeacherLevelUp(TeacherBonusLevelUpSignal signal)
    {
        if (!_isSecretRoomActive)
        {
            Windows.Open(WindowsList.TeacherNewLevelWindow, signal.Args);
        }
    }

    // The wait runs on the global host, because the HUD itself is hidden while the window that gave the points is open.
    void OnVipLevelUp(VipClubLevelIncreaseAnimationSignal signal)
    {
        if (_vipClub.Required.TutorialComplete)
        {
            GlobalHostObject.Instance?.After(Wait.NextFrame, () => Windows.Open(WindowsList.VipNewLevelWindow, signal.Level));
        }
    }

    void OnTutorialEvent(TutorialEventFiredSignal signal)
    {
        if (signal.TutorialEvent.Options.Has<CloseAllWindows>())
        {
            SignalBus.Fire(new HideMainUISignal(false));
            ManagersHolder.Require<IWindowManager>().CloseAllWindows();
        }

        if (signal.TutorialEvent.Options.Has<OpenLevelWindow>())
        {
            Windows.Open(WindowsList.VipNewLevelWindow, _vipClub.Required.CurrentLevel);
        }
    }

    /// <summary>The term and the picture of a menu entry.</summary>
    public sealed record MenuItem(string label, Sprite? icon);
}

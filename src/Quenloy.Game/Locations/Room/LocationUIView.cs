/*
 * Opens windows in answer to clicks and signals, and keeps the room's buttons in step with two
 * flags: one set when a container switch names anything but Location, one when the UI is asked to
 * hide. Each of the two handlers stores its own flag first and touches the buttons only if the
 * other flag permits, so a change held back by one flag is made up for when the other handler next
 * runs.
 */
using Quenloy.Locations.Chat;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.Shop.Ladders;

namespace Quenloy.Locations.Room;

/// <summary>The buttons over the room, shown only while the room is in view, and the windows that the room asks for.</summary>
public sealed class LocationUIView : Component
{
    public required LocationView locationView;
    public required Button locationPurchasesButton;
    public required ChatButton chatButton;
    public required FreeMoneyButton freeMoneyButton;

    GameManagerReference<TutorialController> _tutorial;
    bool _isLocationContainerDisabled;
    bool _isHidden;

    protected override void OnCreate()
    {
        locationPurchasesButton.Clicked += OnLocationPurchasesClicked;
        this.Subscribe<DialogPurchasedSignal>(OnDialogPurchased);
        this.Subscribe<ActivateDressingPanelSignal>(ActivateDressingPanel);
        this.Subscribe<UIContainerSwitchSignal>(OnSwitchedToLocationsView);
        this.Subscribe<HideMainUISignal>(Hide);
    }

    void OnLocationPurchasesClicked() => Windows.Open(WindowsList.LocationPurchasesWindow, locationView.GirlViews);

    void OnDialogPurchased(DialogPurchasedSignal dialog)
    {
        // The list is null when the location has no configuration; the window is opened even then,
        // with a null girl.
        var girl = locationView.GirlViews?.Find(candidate => candidate.id == dialog.girlId);
        Windows.Open(WindowsList.DialogWindow, girl, locationView.GetClothes(dialog.girlId), dialog.dialogId);
    }

    void ActivateDressingPanel(ActivateDressingPanelSignal signal) => Windows.Open(WindowsList.DressingWindow, signal.girlId);

    void OnSwitchedToLocationsView(UIContainerSwitchSignal signal)
    {
        _isLocationContainerDisabled = signal.currentContainer != ContainerType.Location;
        if (!_isHidden)
        {
            // Both parts are needed: a signal for Location with isSwitched false hides the
            // buttons, just as one for another container does.
            var arrived = !_isLocationContainerDisabled && signal.isSwitched;
            ShowButtons(arrived, freeMoney: arrived);
        }
    }

    void Hide(HideMainUISignal signal)
    {
        _isHidden = signal.value;
        if (!_isLocationContainerDisabled)
        {
            // The pattern also fails on a null controller, so the money button then stays off
            // while the other two come back.
            ShowButtons(!_isHidden, freeMoney: !_isHidden && _tutorial.Value is { TutorialCompleted: true });
        }
    }

    void ShowButtons(bool shown, bool freeMoney)
    {
        locationPurchasesButton.Object.Active = shown;
        freeMoneyButton.Activate(freeMoney);
        chatButton.Activate(shown);
    }
}

/*
 * Turns the menu document into cards for the map and carries out the choice of a room. OnStart
 * loads the document, describes each place from the locations and purchases managers, and centres
 * the current room. Later a press on the centred card comes back through OnCellSelected, which
 * ends in EnterRoom. LocationsMenuView uses the same static method, so both ways in send the same
 * two signals in the same order.
 */
using System.Globalization;
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Screens;

namespace Quenloy.Locations.Map;

/// <summary>Fills the map with the rooms and their progress, and enters the one that is chosen.</summary>
public sealed class MapView : Component
{
    /// <summary>The name of the menu document.</summary>
    public required string config;

    public required SpriteAtlas locationsAtlas;
    public required SpriteAtlas girlAvatarsAtlas;
    public required MapScrollView scrollView;
    public required CanvasGroup inputBlocker;

    GameManagerReference<LocationsController> _locations;
    GameManagerReference<LocationPurchasesManager> _purchases;

    /// <summary>Makes a room the current one and puts it on screen at once.</summary>
    public static void EnterRoom(int index)
    {
        SignalBus.Fire(new SwitchLocationSignal(index));
        SignalBus.Fire(new SwitchUIContainerSignal { container = ContainerType.Location, immediately = true });
    }

    protected override void OnStart()
    {
        if (LocationsMenuConfig.Load(config) is not { } menu)
        {
            return;
        }

        scrollView.UpdateData([.. menu.locations.Select((place, index) => Describe(place, index, menu.avatarAlias))]);
        // The data must be set first: it gives the scroller its count, and the arrows are shown or
        // hidden by the number of items.
        scrollView.ScrollTo(_locations.Value?.CurrentLocationIndex ?? 0, immediately: true);
        scrollView.OnCellSelected += OnCellSelected;
    }

    LocationItemCellDto Describe(LocationsMenuItem place, int index, string avatarAlias)
    {
        // Without a locations manager the list is empty, so the place is shown as Empty and
        // StateOfRoom, which requires the manager, is not reached.
        var girls = _locations.Value?.LocationsGirlsConfig.GirlsOf(index) ?? [];
        return new LocationItemCellDto
        {
            Counter = index + 1,
            Name = Localization.Translate(place.name),
            Image = locationsAtlas.GetSprite(place.image),
            Progress = girls.ConvertAll(girl => ProgressOf(index, girl.id, avatarAlias)),
            State = girls.Count == 0 ? LocationState.Empty : StateOfRoom(index),
        };
    }

    /// <summary>
    /// The highest room reached is itself open: with a maximum of 3, rooms 0 to 3 are Normal and 4
    /// is Locked.
    /// </summary>
    LocationState StateOfRoom(int index) => index > _locations.Required.MaxLocationIndex ? LocationState.Locked : LocationState.Normal;

    ProgressData ProgressOf(int location, int girlId, string avatarAlias)
    {
        var bought = _purchases.Required.GetCurrentStageIndex(location, girlId);
        var stages = _purchases.Required.GetStages(location, girlId).Length;
        var avatar = girlAvatarsAtlas.GetSprite(string.Format(CultureInfo.InvariantCulture, avatarAlias, girlId));
        // With 3 of 8 stages bought the ring is 0.375 full. The comparison also covers a member
        // with no stages, where the division would be 0 by 0.
        return new ProgressData(bought >= stages ? 1 : (float)bought / stages, avatar);
    }

    void OnCellSelected(int index)
    {
        // Switched off before entering, so that a second press cannot choose a room while this one
        // is being opened.
        inputBlocker.Interactable = false;
        EnterRoom(index);
    }
}

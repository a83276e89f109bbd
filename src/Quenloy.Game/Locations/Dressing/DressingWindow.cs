/*
 * Opens the wardrobe over the room for one member: it looks up the panel document and her saved
 * clothes, fills the panel from both, and passes each changed slot on as an UpdateClothesSignal
 * without touching the saved state itself.
 */
namespace Quenloy.Locations.Dressing;

/// <summary>A member's wardrobe, where the clothes she has won are put on and taken off. Argument: her id.</summary>
public sealed class DressingWindow : UIWindow
{
    public required string configName;
    public required DressingPanel dressingPanel;

    int _girlId;

    protected override bool BackCloses => true;

    protected override void OnInit(WindowArgs args)
    {
        // Read before anything else, because the signals of opening, changing and closing all
        // carry this id.
        _girlId = args.Get<int>(0);
        if (ManagersHolder.Get<ConfigManager>()?.TryGetConfig<DressingPanelItemsListConfig>(configName) is not { } config)
        {
            Log.Error("[ActivateDressingPanel] _dressingPanelConfig IS NULL");
            return;
        }

        if (ManagersHolder.Get<LocationsController>()?.Progress.Of(_girlId)?.clothesStates is not { } states)
        {
            Log.Error($"[ActivateDressingPanel] id = {_girlId}, skins IS NULL");
            return;
        }

        SetDressing(true);
        dressingPanel.Initialize(config, states);
        dressingPanel.OnItemSelected += type => SignalBus.Fire(new UpdateClothesSignal { girlId = _girlId, itemType = type });
        dressingPanel.Show();
    }

    protected override void OnClosing() => SetDressing(false);

    /// <summary>
    /// Opening and closing send the same pair of signals with opposite values, so closing brings
    /// back the main UI and deselects the member.
    /// </summary>
    void SetDressing(bool dressing)
    {
        SignalBus.Fire(new HideMainUISignal(dressing));
        SignalBus.Fire(new LocationGirlSelectedSignal { girlId = _girlId, isSelected = dressing });
    }
}

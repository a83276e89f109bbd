namespace Quenloy.Locations.Dressing;

/// <summary>One toggle for each clothes slot; those not yet won are locked.</summary>
public sealed class DressingPanel : Component
{
    public required Template<DressingButton> buttonTemplate;
    public required SceneObject itemsHolder;
    public required SpriteAtlas dressingButtonItemsAtlas;

    /// <summary>Raised with the slot whose toggle the player has changed.</summary>
    public event Action<ClothesItemType>? OnItemSelected;

    public void Initialize(DressingPanelItemsListConfig config, IReadOnlyList<GirlClothesItem> states)
    {
        foreach (var item in config.dressingPanelItems)
        {
            var state = states.StateOf(item.type);
            var button = buttonTemplate.Instantiate(itemsHolder).Named(item.type.ToString());
            button.Initialize(
                dressingButtonItemsAtlas.GetSprite(item.panelSprite),
                locked: state is not { isAvailable: true },
                dressed: state is { IsWorn: true });
            button.toggle.ValueChanged += _ => OnItemSelected?.Invoke(item.type);
        }
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}

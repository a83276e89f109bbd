/*
 * Builds one item for each room in the menu document and keeps the selection in step with the
 * snapping strip. SelectionMenuView decides which item is in the middle and reports it through
 * OnIndexUpdated, where _index changes. Its indices count the children of content, so content must
 * hold these items alone, in the order of the list.
 */
using Quenloy.Locations.Map;

namespace Quenloy.Locations.Menus;

/// <summary>The rooms as a snapping strip. A press selects a room, and a press on the selected one enters it.</summary>
public sealed class LocationsMenuView : Component
{
    public required SelectionMenuView selectionMenuView;

    /// <summary>The name of the menu document.</summary>
    public required string config;

    public required SpriteAtlas locationsAtlas;
    public required SceneObject content;
    public required Template<LocationsMenuItemView> locationsMenuViewPrefab;

    readonly List<LocationsMenuItemView> _locationItems = [];
    int _index;

    protected override void OnEnable()
    {
        // Once items exist, showing the strip again adds neither items nor handlers. After a
        // failed load the list is still empty, so the next showing tries again.
        if (_locationItems.Count > 0 || LocationsMenuConfig.Load(config) is not { } menu)
        {
            return;
        }

        foreach (var (index, place) in menu.locations.Index())
        {
            var item = locationsMenuViewPrefab.Instantiate(content).Named($"Place{index + 1}");
            item.Initialize(index + 1, Localization.Translate(place.name), locationsAtlas.GetSprite(place.image));
            item.SetSelected(index == _index, animated: false);
            item.OnClicked += () => OnItemClicked(index);
            _locationItems.Add(item);
        }

        selectionMenuView.OnIndexUpdated += OnIndexUpdated;
    }

    void OnItemClicked(int index)
    {
        if (index != _index)
        {
            // The scroll reports the new index before it returns, so _index already follows:
            // pressing item 2 selects it, and pressing it again enters it.
            selectionMenuView.ScrollToTarget(index);
            return;
        }

        Log.Info($"Go to location#{index}");
        MapView.EnterRoom(index);
    }

    void OnIndexUpdated(int index)
    {
        // During a drag the closest item is reported in every frame; without this test the tweens
        // would restart each time.
        if (index != _index)
        {
            _locationItems[_index].SetSelected(false, animated: true);
            _locationItems[index].SetSelected(true, animated: true);
            _index = index;
        }
    }
}

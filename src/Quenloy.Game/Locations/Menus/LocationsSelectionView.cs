/*
 * Fills the carousel of plain cards from the menu document and lets two arrows step through it. No
 * room is entered from here.
 */
using Quenloy.Locations.Map;

namespace Quenloy.Locations.Menus;

/// <summary>The rooms as a carousel of plain cards, for looking through.</summary>
public sealed class LocationsSelectionView : Component
{
    public required LocationsSelectionScrollView scrollView;
    public required Button previousButton;
    public required Button nextButton;

    /// <summary>The name of the menu document.</summary>
    public required string config;

    public required SpriteAtlas locationsAtlas;

    protected override void OnStart()
    {
        if (LocationsMenuConfig.Load(config) is not { } menu)
        {
            return;
        }

        scrollView.UpdateData([.. menu.locations.Select(Card)]);
        // Needs the count that UpdateData has just given the scroller.
        scrollView.SetCellIndex(0);
        previousButton.Clicked += () => scrollView.SetCellIndex(scrollView.SelectedIndex - 1);
        // Steps past an end are allowed, since ScrollTo stops there: with 5 cards, next on index 4
        // asks for 5 and stays on 4.
        nextButton.Clicked += () => scrollView.SetCellIndex(scrollView.SelectedIndex + 1);
    }

    LocationsSelectionCellDto Card(LocationsMenuItem place, int index) =>
        new(index + 1, Localization.Translate(place.name), locationsAtlas.GetSprite(place.image));
}

/*
 * Waits for ShowDressingRewardSignal, flies a fresh card from the signal's screen position to the
 * member, and calls the signal's callback only after the card has burst and been destroyed.
 */
using Quenloy.Locations.Room;

namespace Quenloy.Locations.Dressing;

/// <summary>Flies a won clothes card from where it was picked to the member who gets it.</summary>
public sealed class DressingRewardView : Component
{
    public required SceneObject content;
    public required Template<DressingRewardItemView> itemTemplate;
    public required SpriteAtlas clothesItemsAtlas;
    public required LocationView locationView;

    protected override void OnCreate()
    {
        content.Active = false;
        this.Subscribe<ShowDressingRewardSignal>(Show);
    }

    void Show(ShowDressingRewardSignal won)
    {
        content.Active = true;
        var card = itemTemplate.Instantiate(content);
        card.Object.WorldPosition = Camera.Main.ScreenToWorld(won.pos);
        card.image.Sprite = clothesItemsAtlas.GetSprite(won.reward);
        // A member without a view in the room makes the card fly to the content layer instead, so
        // the callback, which applies the prize, still comes.
        card.FlyTo(locationView.GetGirl(won.girlId)?.button.Object ?? content).OnComplete(() =>
        {
            card.Object.Destroy();
            content.Active = false;
            won.callback();
        });
    }
}

using Quenloy.MainScreen.Screens;

namespace Quenloy.Collection.Cards;

/// <summary>The HUD's way to the album. It arrives with the first completed project.</summary>
public sealed class CollectionsButton : Component
{
    public required Button button;

    GameManagerReference<CardCollectionManager> _collection;

    protected override void OnCreate()
    {
        button.Clicked += () => Windows.Open(WindowsList.CollectionWindow);
        this.Subscribe<CollectionUnlockedSignal>(() => Show(true));
        this.Subscribe<HideMainUISignal>(signal => Show(!signal.value));
        this.Subscribe<UIContainerSwitchSignal>(signal => Show(signal.isSwitched));
        Show(true);
    }

    // Once unlocked it keeps its place among the side buttons even while hidden, so that its neighbours do not jump.
    void Show(bool shown)
    {
        Object.Active = _collection.Value is { AnySetUnlocked: true };
        button.Object.Active = shown;
    }
}

namespace Quenloy.Collection.SecretRoom.Jewelry;

/// <summary>The secret room's own shop. Its arguments: an action to run when it goes, and the panel that a bought pack flies to.</summary>
public sealed class SecretRoomShopWindow : AnimatedWindow
{
    public required List<SecretRoomShopItem> shopItems;
    public required WindowFadeAnimator contentAnimator;
    public required SecretRoomShopAnimation shopAnimation;
    public required Button closeButton;

    CanvasGroup? _targetPanel;
    Action? _callback;

    protected override void OnInit(WindowArgs args)
    {
        _callback = args.Get<Action>(0);
        if (args.Get<SceneObject>(1) is { } panel)
        {
            _targetPanel = panel.Get<CanvasGroup>() ?? panel.AddComponent(new CanvasGroup());
        }

        closeButton.Clicked += Close;
        foreach (var item in shopItems)
        {
            item.ButtonClickedEvent += static () => AnnouncePurchase(underWay: true);
            item.OnPurchasedFailedEvent += static () => AnnouncePurchase(underWay: false);
            item.OnPurchaseCompletedEvent += Deliver;
        }
    }

    protected override void OnClosing() => _callback?.Invoke();

    protected override void OnBack() => _callback?.Invoke();

    static void AnnouncePurchase(bool underWay) => SignalBus.Fire(new SecretRoomShopAnimationSignal { isActive = underWay });

    void Deliver(Image picture)
    {
        AllowTaps(false);
        contentAnimator.Disappear(null);
        shopAnimation.StartAnimation(picture, _targetPanel, () =>
        {
            AnnouncePurchase(underWay: false);
            contentAnimator.Appear(() => AllowTaps(true));
        });
    }

    // The packs as well: a button that cannot be seen must not start a purchase.
    void AllowTaps(bool allowed) => closeButton.Interactable = contentAnimator.canvasGroup.BlocksRaycasts = allowed;
}

namespace Quenloy.Locations.Gifts;

/// <summary>The overlay in which a bought gift is unwrapped and flown to its place. It is switched off between gifts.</summary>
public sealed class GiftRewardView : Component
{
    public required Template<GiftRewardItemView> giftRewardPrefab;
    public required WindowAnimator animator;

    /// <summary>Raised when the overlay has closed.</summary>
    public event Action? onAnimationComplete;

    /// <summary>Opens the overlay and plays the gift; the callback runs as the gift lands.</summary>
    public void Show(Sprite? sprite, SceneObject target, Vector2 targetSize, Action callback)
    {
        Object.Active = true;
        animator.Appear(() => Start(sprite, target, targetSize, callback));
    }

    public void Start(Sprite? sprite, SceneObject target, Vector2 targetSize, Action callback)
    {
        SignalBus.Fire(new HideMainUISignal(true));
        giftRewardPrefab.Instantiate(Object).StartAnimation(sprite, target, targetSize, OnAnimationCompleted + callback, showBox: true);
    }

    public void ShowPhotoAnimation(SceneObject start, Action callback) =>
        SignalBus.Fire(new StartPhotoRewardAnimationSignal { startPosition = start.WorldPosition, callback = callback });

    void OnAnimationCompleted() => animator.Disappear(End);

    void End()
    {
        Object.Active = false;

        // A room's last gift opens the celebration, which brings the HUD back itself.
        if (!Windows.IsOpen(WindowsList.LocationCompletedWindow))
        {
            SignalBus.Fire(new HideMainUISignal(false));
        }

        SignalBus.Fire(new GiftCompletedSignal());
        onAnimationComplete?.Invoke();
    }
}

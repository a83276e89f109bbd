/*
 * Fades the screen in, brings up the header, image and text, and keeps the caller's callback until
 * a background tap hands it to Finish.
 */
namespace Quenloy.Slot.Rewards;

/// <summary>Tells the player that the secret room is open, and calls back when it is tapped away.</summary>
public sealed class SlotSecretRoomOpenAnimation : SlotAnimation
{
    const float Grow = 0.2f;

    public required SceneObject header;
    public required SceneObject image;
    public required SceneObject text;

    Action? _callback;
    bool _animationCompleted;

    public override void StartAnimation(Action? callback, Action? addRewardCallback, params object?[] parameters)
    {
        _callback = callback;
        // Cleared on each start, since a value left over from an earlier showing would let a tap
        // close the screen mid-entrance.
        _animationCompleted = false;
        // The image starts 0.2 seconds after the header it is joined to, and the text follows them
        // both.
        new Sequence(Object)
            .Append(Show(FadeInSeconds))
            .AppendCallback(static () => Sounds.Play("unlock"))
            .Append(header.PopIn(Grow))
            .Join(image.PopIn(Grow).Delayed(Grow))
            .Append(text.PopIn(Grow))
            .OnComplete(() => _animationCompleted = true)
            .OnComplete(OnComplete);
    }

    protected override void OnBackgroundClicked()
    {
        // A tap that comes before the flag is set is dropped, not remembered.
        if (_animationCompleted)
        {
            Finish(_callback);
        }
    }
}

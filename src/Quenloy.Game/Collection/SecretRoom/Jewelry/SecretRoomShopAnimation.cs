/*
 * Plays one sequence on a copy of the pack's picture: it pops up, settles, flies to the target
 * while shrinking, and is destroyed before the completion runs.
 */
namespace Quenloy.Collection.SecretRoom.Jewelry;

/// <summary>Flies the picture of a bought pack to the room's jewelry counter, whose panel shows for that long.</summary>
public sealed class SecretRoomShopAnimation : Component
{
    const float PopSeconds = 0.7f;
    const float Pause = 0.1f;
    const float PanelFadeSeconds = 0.5f;
    const float FlightSeconds = 0.3f;
    const float ShrinkSeconds = 1;

    public required SceneObject flyTarget;

    public void StartAnimation(Image picture, CanvasGroup? panel, Action completion)
    {
        // A copy flies because the original belongs to the sheet, which fades out meanwhile.
        var copy = Object.Add(new Image { Sprite = picture.Sprite }.Named("BoughtPack").Sized(picture.Object.Size));
        copy.Object.WorldPosition = picture.Object.WorldPosition;

        var flight = new Sequence(Object).AppendInterval(Pause).Append(copy.TweenScale(Pops.Overshoot, PopSeconds * 2 / 3));
        if (panel is not null)
        {
            // Remembered so that a panel which was hidden before the flight is hidden again after
            // it.
            var wasActive = panel.Object.Active;
            panel.Alpha = 0;
            panel.Object.Active = true;
            flight.Join(panel.TweenAlpha(1, PanelFadeSeconds)).OnComplete(() => panel.Object.Active = wasActive);
        }

        // The shrinking starts with the flight but takes 1 second against 0.3, so the copy reaches
        // the target first and vanishes there.
        flight.Append(copy.TweenScale(1, PopSeconds / 3))
            .AppendInterval(Pause)
            .AppendCallback(static () => Sounds.Play("gem"))
            .Append(copy.TweenPath([flyTarget.WorldPosition], FlightSeconds))
            .Join(copy.TweenScale(0, ShrinkSeconds))
            .OnComplete(copy.Object.Destroy)
            .OnComplete(completion);
    }
}

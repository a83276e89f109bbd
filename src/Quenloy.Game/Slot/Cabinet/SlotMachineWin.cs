/*
 * Moves one label along waypoints into the display and out again. The caller sets the text, then
 * calls Show, and later Hide or HideWithDelay. Both flights go through Fly, which cancels the one
 * before.
 */
using System.Globalization;

namespace Quenloy.Slot.Cabinet;

/// <summary>The label that swings into the cabinet's display with a spin's winnings, and out again at the next spin.</summary>
public sealed class SlotMachineWin : Component
{
    const float AutoSpinReadingTime = 1;
    const float PulsePeak = 1.1f;

    public required Label text;
    public required IReadOnlyList<SceneObject> showWaypoints;
    public required IReadOnlyList<SceneObject> hideWaypoints;
    public required float duration;
    public float scaleDuration = 0.8f;
    public float startScale = 0.8f;

    bool _isShown;

    public void SetText(BigInteger amount) => text.Text = amount.ToString("#,##0", CultureInfo.InvariantCulture);

    public void SetJackpot(BigInteger value, int maxValue) => text.SetTerm("Slot/JackpotCount", value, maxValue);

    public void Show()
    {
        _isShown = true;
        text.Scaled(startScale);
        // Grows from 0.8 to full size during the flight; the pulse follows on arrival, with steps
        // of 0.2 and 0.4 seconds by default.
        Fly(showWaypoints, Ease.OutCubic, endScale: 1).Append(text.Pulse(PulsePeak, scaleDuration / 4, scaleDuration / 2));
    }

    public void Hide()
    {
        // Without this check, hiding twice would snap the label back to the centre and fly it out
        // again.
        if (_isShown)
        {
            _isShown = false;
            Fly(hideWaypoints, Ease.InCubic, startScale);
        }
    }

    /// <summary>Leaves the last win readable while auto-spin starts the next spin.</summary>
    public void HideWithDelay() => Tween.Call(Object, AutoSpinReadingTime, Hide);

    /// <summary>
    /// Parks the label at the start of its way in, so it is out of the display before the first
    /// win.
    /// </summary>
    protected override void OnStart() => text.Object.WorldPosition = showWaypoints[0].WorldPosition;

    Sequence Fly(IReadOnlyList<SceneObject> waypoints, Easing easing, float endScale)
    {
        // A flight still under way would otherwise pull the label against the new one.
        text.KillTweens();
        text.Object.WorldPosition = waypoints[0].WorldPosition;
        // The label already stands on the first waypoint, so the path holds just the rest.
        return new Sequence(text)
            .Append(text.TweenPath([.. waypoints.Skip(1).Select(point => point.WorldPosition)], duration).Eased(easing))
            .Join(text.TweenScale(endScale, duration));
    }
}

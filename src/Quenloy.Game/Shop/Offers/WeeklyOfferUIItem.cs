/*
 * Passes clicks to the action that WeeklyOfferUIController sets, and shows the time it is given.
 */
namespace Quenloy.Shop.Offers;

/// <summary>An offer's button on the main screen.</summary>
public sealed class WeeklyOfferUIItem : Component
{
    public required Button button;
    public Countdown? text;
    public Action? onButtonClick;

    /// <summary>
    /// Duration drops the sign, so minus five seconds shows as five.
    /// </summary>
    public void SetTime(TimeSpan time) => text?.Show(time.Duration());

    protected override void OnStart() => button.Clicked += () => onButtonClick?.Invoke();
}

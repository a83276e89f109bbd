namespace Quenloy.Locations.Dialogs;

/// <summary>The bar of the dialog level. A value of 1 or more fills it and runs on into the next level.</summary>
public sealed class ProgressView : Component
{
    public required Slider slider;
    public float duration = 0.5f;
    public Easing ease = Ease.OutQuad;

    public void Initialize(float value) => slider.Value = value >= 1 ? value - 1 : value;

    public void SetValue(float value, Action? callback = null)
    {
        var filling = new Sequence(Object).Append(Fill(slider.Value, value)).OnComplete(callback);
        if (value >= 1)
        {
            filling.InsertCallback(duration, () => slider.Value = 0).Insert(duration * value, Fill(0, value - 1));
        }
    }

    /// <summary>
    /// Shows a completed level: the bar fills to the end, stays full while <paramref name="payout"/> plays, and then
    /// starts again from empty up to <paramref name="remainder"/>, before <paramref name="callback"/> runs.
    /// </summary>
    public void Overflow(float remainder, Action<Action> payout, Action? callback = null) =>
        new Sequence(Object).Append(Fill(slider.Value, 1)).OnComplete(() => payout(() =>
        {
            slider.Value = 0;
            new Sequence(Object).Append(Fill(0, remainder)).OnComplete(callback);
        }));

    Tween Fill(float from, float to) => Tween.Number(Object, from, to, duration, value => slider.Value = value).Eased(ease);
}

namespace Quenloy.Slot.Rewards;

/// <summary>A small note of the energy that a dressing reward gives back, which is handed over from its record as the note fades.</summary>
public sealed class SlotEnergyPayBackAnimation : Component
{
    public required Label value;

    /// <summary>Fades the note as a whole.</summary>
    public required CanvasGroup note;

    public string valueTemplate = "+{0}";
    public float scaleDuration = 0.3f;
    public float delay = 0.3f;
    public float fadeDuration = 0.3f;

    public void Animate(OwedPayout owed, Action? callback)
    {
        var rewardAmount = owed.Left(VelderCurrencyType.Energy);
        if (rewardAmount <= 0)
        {
            callback?.Invoke();
            return;
        }

        value.Text = string.Format(valueTemplate, rewardAmount);
        new Sequence(Object)
            .Append(note.TweenScale(1, scaleDuration))
            .AppendInterval(delay)
            .Append(note.TweenAlpha(0, fadeDuration))
            .OnComplete(Credit);

        void Credit()
        {
            note.Scaled(0).Alpha = 1;
            Sounds.Play("energy");
            owed.CreditRest(VelderCurrencyType.Energy);
            callback?.Invoke();
        }
    }

    protected override void OnCreate() => note.Scaled(0);
}

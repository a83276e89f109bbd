/*
 * Shows a note for each find and keeps the running total of money. Begin clears both for a new
 * raid; after that each reveal returns a Sequence for the caller to wait on. Reveals share one
 * note and one total, so they have to run one after another.
 */
namespace Quenloy.Slot.Raid;

/// <summary>Announces each find, and adds up the money.</summary>
public sealed class RaidTally : Component
{
    const float FadeSeconds = 0.3f;
    const float NothingSeconds = 1;
    const float MoneySeconds = 0.3f;
    const float FlightSeconds = 0.3f;
    const float ShrinkSeconds = 0.5f;
    const float ShrunkScale = 0.4f;
    const float PulseScale = 1.33f;
    const float PulseSeconds = 0.2f;
    const float CountSeconds = 0.45f;

    public required Label winMultiplierText;
    public required Label rewardsTotalWinText;
    public required SceneObject youStoleParent;
    public required CanvasGroup moneyWinCanvasGroup;
    public required Label moneyWinText;
    public required SceneObject moneyWinIcon;

    public BigInteger Total { get; private set; }

    public void Begin(int multiplier)
    {
        Total = 0;
        winMultiplierText.Text = $"X{multiplier}";
        rewardsTotalWinText.Text = moneyWinText.Text = "0";
        moneyWinCanvasGroup.Alpha = 0;
    }

    public Sequence RevealNothing() =>
        Announce(Localization.Translate("Raid/NoMoney"), isMoney: false)
            .AppendInterval(NothingSeconds)
            .Append(moneyWinCanvasGroup.TweenAlpha(0, FadeSeconds));

    public Sequence RevealMoney(BigInteger amount)
    {
        // Total rises at once, while the label catches up later: from 100, a find of 50 makes
        // Total 150 immediately and the label then counts from 100 to 150.
        var before = Total;
        var note = moneyWinCanvasGroup.Object;
        // Read at the call, so the note must be at rest by then; a reveal begun during another's
        // flight would take a point on the way as home.
        var home = note.Position;
        Total += amount;
        // The shrinking outlasts the flight, so Land waits 0.5 seconds, not 0.3. The whole
        // sequence takes 0.3 + 0.3 + 0.5 + 0.45 + 0.2 = 1.75 seconds.
        return Announce($"{amount}", isMoney: true)
            .AppendInterval(MoneySeconds)
            .Append(note.TweenWorldPosition(youStoleParent.WorldPosition, FlightSeconds).Eased(Ease.InQuad))
            .Join(note.TweenScale(ShrunkScale, ShrinkSeconds))
            .AppendCallback(Land)
            .Append(youStoleParent.TweenScale(PulseScale, PulseSeconds))
            .Join(Tween.Count(Object, before, Total, CountSeconds, value => rewardsTotalWinText.Text = $"{value}"))
            .Append(youStoleParent.TweenScale(1, PulseSeconds));

        void Land()
        {
            note.At(home).Scaled(1);
            moneyWinCanvasGroup.Alpha = 0;
        }
    }

    Sequence Announce(string text, bool isMoney)
    {
        moneyWinText.Text = text;
        moneyWinIcon.Active = isMoney;
        return new Sequence(Object).Append(moneyWinCanvasGroup.TweenAlpha(1, FadeSeconds));
    }
}

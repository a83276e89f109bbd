/*
 * Plays the closing animation of a raid, from the money found to the payout. Show resets the panel
 * and starts one sequence: the badge drops, the amount changes and is credited, and only then can
 * the player press the button. OnCreate must have stored the badge's starting place before Show
 * uses it.
 */
namespace Quenloy.Slot.Raid;

/// <summary>The end of a raid: the bet's badge drops onto the money found and multiplies it.</summary>
public sealed class RaidWinPanel : Component
{
    const float FadeSeconds = 0.3f;
    const float PauseSeconds = 1;
    const float DropSeconds = 0.3f;
    const float SwellScale = 1.1f;
    const float StepSeconds = 0.25f;

    public required CanvasGroup winCanvas;
    public required Label winPanelMultiplierText;
    public required Label winPanelTotalWinText;
    public required string winPanelTotalWinAlias;
    public required string winPanelTotalWinStyleModifier;
    public required SceneObject winPanelMultiplierParent;
    public required Vector2 winPanelMultiplierAnimationEndPosition;
    public required Button okButton;
    public required SceneObject winParticles;

    Vector2 _winPanelMultiplierPos;

    /// <param name="multiplier">The bet.</param>
    /// <param name="found">The money before it is multiplied.</param>
    /// <param name="payout">The money after.</param>
    /// <param name="credit">Called at the moment the payout is shown.</param>
    public void Show(int multiplier, BigInteger found, BigInteger payout, Action credit)
    {
        Object.Active = winParticles.Active = true;
        // Stays off until the sequence ends, about 2.05 seconds on, so the button cannot be
        // pressed before the credit at about 1.3.
        okButton.Interactable = false;
        winPanelMultiplierText.Text = $"X{multiplier}";
        // The previous showing left the badge at its end position, so it has to be put back before
        // it can drop again.
        winPanelMultiplierParent.At(_winPanelMultiplierPos);
        ShowAmount(found);
        winCanvas.Alpha = 0;
        winCanvas.TweenAlpha(1, FadeSeconds);
        var amountAt = winPanelTotalWinText.Object.WorldPosition;
        new Sequence(Object)
            .AppendInterval(PauseSeconds)
            .Append(winPanelMultiplierParent.TweenWorldPosition(amountAt, DropSeconds).Eased(Ease.InQuad))
            .AppendCallback(Multiply)
            .Append(winPanelTotalWinText.TweenScale(SwellScale, StepSeconds))
            .Append(winPanelMultiplierParent.TweenScale(1, StepSeconds))
            .Append(winPanelTotalWinText.TweenScale(1, StepSeconds))
            .OnComplete(() => okButton.Interactable = true);

        void Multiply()
        {
            // The badge vanishes at the amount and is moved while its scale is zero, so the later
            // tween to 1 makes it grow at its new place.
            winPanelMultiplierParent.Scaled(0).At(winPanelMultiplierAnimationEndPosition);
            // The payout is passed in, not worked out from the badge, because it also holds the
            // VIP factor: 500 found at X3 is 1500 only when that factor is 1.
            ShowAmount(payout);
            Sounds.Play(payout > 0 ? "win-big" : "lose");
            credit();
        }
    }

    public void Hide() => Object.Active = winParticles.Active = false;

    protected override void OnCreate() => _winPanelMultiplierPos = winPanelMultiplierParent.Position;

    /// <summary>
    /// The amount is wrapped in the style first and the result fills the translated term, so coin
    /// and colour stay out of the translations.
    /// </summary>
    void ShowAmount(BigInteger amount) =>
        winPanelTotalWinText.SetTerm(winPanelTotalWinAlias, string.Format(winPanelTotalWinStyleModifier, amount));
}

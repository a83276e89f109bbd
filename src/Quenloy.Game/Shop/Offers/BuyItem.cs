namespace Quenloy.Shop.Offers;

/// <summary>Stamps a tick on a step's card and turns the card over.</summary>
public sealed class BuyItem : Component
{
    const float Lift = 1.25f;
    const float ClosingPause = 0.25f;

    public required FadeInElement checkFade;

    /// <summary>The card's back, behind the tick.</summary>
    public required Image fader;

    public float rotateTime = 0.5f;

    public void Animate(Action done)
    {
        var half = rotateTime / 2;
        Sounds.Play("check");
        checkFade.FadeIn().OnComplete(() => new Sequence(this)
            .Append(this.TweenScale(new Vector2(0, Lift), half))
            .AppendCallback(() => fader.Object.Active = true)
            .Append(this.TweenScale(Lift, half))
            .Append(this.TweenScale(1, half))
            .Eased(Ease.InOutQuad)
            .OnComplete(() => Tween.Call(Object, ClosingPause, done)));
    }
}

namespace Quenloy.Framework.Ui.Elements;

/// <summary>Keeps its object's graphic invisible until it is stamped on from twice its size.</summary>
public sealed class FadeInElement : Component
{
    const float StartScale = 2;

    public float fadeInTime = 0.25f;

    public Sequence FadeIn() =>
        new Sequence(this)
            .Append(Object.Require<Graphic>().TweenAlpha(1, fadeInTime))
            .Join(this.TweenScale(1, fadeInTime))
            .Eased(Ease.InOutQuad);

    protected override void OnCreate() => Object.Require<Graphic>().Scaled(StartScale).Alpha = 0;
}

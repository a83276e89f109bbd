namespace Quenloy.Framework.Ui.Elements;

/// <summary>Keeps its object and all below it invisible until it is faded in. It adds a canvas group if there is none.</summary>
public sealed class CanvasFadeElement : Component
{
    public float fadeDuration = 0.5f;

    CanvasGroup Group => field ??= Object.Get<CanvasGroup>() ?? Object.AddComponent(new CanvasGroup());

    public Sequence FadeCanvas(float alpha) => new Sequence(this).Append(Group.TweenAlpha(alpha, fadeDuration));

    protected override void OnCreate() => Group.Alpha = 0;
}

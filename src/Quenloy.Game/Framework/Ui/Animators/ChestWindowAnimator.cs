namespace Quenloy.Framework.Ui.Animators;

/// <summary>Slides the window in from one side and out to another. It counts as appeared from the start of the slide.</summary>
public sealed class ChestWindowAnimator : WindowAnimator
{
    public required SceneObject windowRoot;
    public required float moveTime;
    public required Vector2 startPos;
    public required Vector2 endPos;
    public Vector2 defaultPos;

    public override void Appear(Action? callback)
    {
        base.Appear(callback);
        windowRoot.Position = startPos;
        Playing = SlideTo(defaultPos);
    }

    public override void Disappear(Action? callback) => Playing = SlideTo(endPos).OnComplete(callback);

    Tween SlideTo(Vector2 position) => windowRoot.TweenPosition(position, moveTime).Eased(Ease.InOutQuad);
}

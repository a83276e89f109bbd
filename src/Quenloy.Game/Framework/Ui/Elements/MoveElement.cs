namespace Quenloy.Framework.Ui.Elements;

/// <summary>Slides its object between its place in the layout and a hidden place.</summary>
public sealed class MoveElement : Component
{
    /// <summary>From the object's place to the hidden one.</summary>
    public Vector2 offset;

    public float duration = 0.3f;

    /// <summary>Whether the object starts in its place rather than hidden.</summary>
    public bool startPosRemains;

    /// <summary>Whether <see cref="Disappear"/> ends at the position <see cref="endOffset"/> instead of the hidden place.</summary>
    public bool overrideEnd;

    public Vector2 endOffset;

    Vector2? _startPos;

    Vector2 StartPos => _startPos ??= Object.Position;

    public Sequence Appear()
    {
        Object.Position = StartPos + offset;
        return SlideTo(StartPos).Eased(Ease.OutQuad);
    }

    public Sequence Disappear() => SlideTo(overrideEnd ? endOffset : StartPos + offset).Eased(Ease.InQuad);

    protected override void OnCreate() => Object.Position = startPosRemains ? StartPos : StartPos + offset;

    Sequence SlideTo(Vector2 position) => new Sequence(this).Append(this.TweenPosition(position, duration));
}

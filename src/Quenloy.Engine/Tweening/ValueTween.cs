namespace Quenloy.Engine.Tweening;

/// <summary>A tween of one value, which it reads when its turn comes rather than when it is made.</summary>
public sealed class ValueTween<T> : Tween
{
    readonly Func<T> _readStart;
    readonly Action<T, float> _apply;
    T _start = default!;
    bool _hasStart;

    /// <param name="owner">The object whose destruction ends the tween.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="readStart">Gives the value to start from.</param>
    /// <param name="apply">Takes that value and the eased fraction of the way.</param>
    public ValueTween(SceneObject? owner, float duration, Func<T> readStart, Action<T, float> apply)
        : base(owner, Ease.OutQuad)
    {
        Duration = Math.Max(0, duration);
        _readStart = readStart;
        _apply = apply;
    }

    private protected override void Render(float progress)
    {
        if (!_hasStart)
        {
            (_start, _hasStart) = (_readStart(), true);
        }

        _apply(_start, progress);
    }
}

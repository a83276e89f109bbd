namespace Quenloy.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one time line. Set up a tween (delay, loops) before adding it.</summary>
/// <param name="owner">The object whose destruction ends the sequence; null for one that must outlive everything.</param>
public sealed class Sequence(SceneObject? owner) : Tween(owner, Ease.Linear)
{
    readonly List<(float Start, Tween Tween)> _entries = [];
    float _lastAppended;
    double _shown;

    public Sequence Append(Tween tween) => Insert(_lastAppended = Duration, tween);

    /// <summary>Starts the tween together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppended, tween);

    public Sequence Insert(float seconds, Tween tween)
    {
        tween.Parent = this;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppended = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Call(Owner, 0, callback));

    public Sequence InsertCallback(float seconds, Action callback) => Insert(seconds, Call(Owner, 0, callback));

    private protected override void Render(float progress)
    {
        var time = progress * (double)Duration;
        if (time < _shown)
        {
            PlayBackTo(time);
            return;
        }

        _shown = time;
        for (var i = 0; i < _entries.Count; i++)
        {
            var (start, tween) = _entries[i];
            if (time >= start && !tween.IsComplete)
            {
                tween.Seek(progress >= 1 ? tween.TotalDuration : time - start);
            }
        }
    }

    private protected override void Rewind() => PlayBackTo(-1);

    // Latest first, so that where two tweens move one value, the earlier has the last word.
    void PlayBackTo(double time)
    {
        _shown = time;
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _entries[i];
            if (tween.HasBegun && time < start + tween.TotalDuration)
            {
                tween.Seek(time - start);
            }
        }
    }
}

/*
 * Steps the tweens that no sequence has adopted, then sweeps out the adopted and finished ones.
 */
namespace Quenloy.Engine.Tweening;

/// <summary>Plays a game's tweens, in the order in which they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> OwnedBy(SceneObject owner) => _tweens.FindAll(tween => tween.Owner == owner && tween.Parent is null);

    public void Advance(float seconds)
    {
        // The count is taken first, so a tween made by a callback waits for the next call.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { Parent: null, IsActive: true, IsPaused: false } tween)
            {
                try
                {
                    tween.Advance(seconds);
                }
                catch (Exception exception)
                {
                    // Killing the tween that threw lets the sweep remove it, while the others
                    // still play.
                    tween.Kill();
                    Log.Error(exception);
                }
            }
        }

        _tweens.RemoveAll(static tween => tween.Parent is not null || !tween.IsActive);
    }
}

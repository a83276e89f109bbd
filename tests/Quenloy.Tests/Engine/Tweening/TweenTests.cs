/*
 * Plays tweens and sequences on scene objects and checks where the objects end up and which
 * callbacks ran. A test builds its tweens on _target or on a child of it, lets time pass with
 * _bench.Run, and then reads positions, scales or recorded calls.
 */
namespace Quenloy.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    readonly Bench _bench = new();
    /// <summary>
    /// Declared after _bench because field initialisers run in order, so the bench exists before
    /// the object joins the scene.
    /// </summary>
    readonly SceneObject _target = SceneManager.Add(new SceneObject());

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// One pass lasts 3 seconds: x goes from 0 to 100, rests for a second, then goes on to 300. At
    /// 3.25 seconds Restart is a quarter into its first move again, at 25, while Yoyo is on its way
    /// back from 300, at 250. At 9 both Yoyo passes are over and x is back at 0.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.5f, 50)]
    [InlineData(LoopType.Restart, 1.5f, 100)]
    [InlineData(LoopType.Restart, 2.5f, 200)]
    [InlineData(LoopType.Restart, 3.25f, 25)]
    [InlineData(LoopType.Yoyo, 3.25f, 250)]
    [InlineData(LoopType.Yoyo, 5.5f, 50)]
    [InlineData(LoopType.Yoyo, 9, 0)]
    public void Each_step_of_a_looping_sequence_starts_where_the_last_one_ended(LoopType type, float seconds, float x)
    {
        new Sequence(_target)
            .Append(_target.TweenX(100, 1).Eased(Ease.Linear))
            .AppendInterval(1)
            .Append(_target.TweenX(300, 1).Eased(Ease.Linear))
            .Looped(2, type);
        _bench.Run(seconds);
        Assert.Equal(x, _target.Position.X, tolerance: 0.1f);
    }

    /// <summary>
    /// Callbacks run by their time in the sequence, not by the order in which they were added:
    /// scaled at 0.1, inserted at 0.3, last at 0.7, where the joined move ends.
    /// </summary>
    [Fact]
    public void Completing_runs_every_callback_once_in_order_and_killing_runs_none()
    {
        var calls = new List<string>();
        Sequence Build(string name) => new Sequence(_target)
            .Append(_target.TweenScale(2, 0.1f).OnComplete(() => calls.Add($"{name} scaled")))
            .Join(_target.TweenX(5, 0.7f))
            .AppendCallback(() => calls.Add($"{name} last"))
            .InsertCallback(0.3f, () => calls.Add($"{name} inserted"))
            .OnComplete(() => calls.Add($"{name} done"));

        Build("killed").Kill();
        Build("kept").Complete();
        // Time goes on after the sequences have ended, so that a callback run a second time, or
        // one from the killed sequence, would show in the list.
        _bench.Run(1);
        Assert.Equal(["kept scaled", "kept inserted", "kept last", "kept done"], calls);
        Assert.Equal(5, _target.Position.X);
    }

    [Fact]
    public void A_sequence_outlives_the_target_of_one_of_its_tweens()
    {
        var flyer = _target.Add(new SceneObject());
        var sequence = new Sequence(_target).Append(flyer.TweenX(1, 0.2f)).AppendCallback(flyer.Destroy).Append(flyer.TweenX(2, 0.2f));
        _bench.Run(1);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void Paths_counts_punches_and_shakes_end_exactly_where_they_should()
    {
        // A double cannot hold 10^30 + 7 exactly, so the count has to finish on the goal itself
        // and not on an interpolated value.
        var (goal, counted) = (BigInteger.Pow(10, 30) + 7, BigInteger.Zero);
        // A child of the object that follows the path, yet expected back at (3, 4), since Position
        // is relative to the parent.
        var shaken = _target.Add(new SceneObject().At(3, 4));
        Tween.Count(_target, 5, goal, 0.7f, value => counted = value);
        _target.TweenPath([new(100, 300), new(400, 0)], 0.7f);
        shaken.ShakePosition(30, 0.7f);
        shaken.PunchScale(0.3f, 0.7f);
        _bench.Run(1);
        Assert.Equal(
            (goal, new Vector2(400, 0), new Vector2(3, 4), Vector2.One),
            (counted, _target.Position, shaken.Position, shaken.Scale));
    }
}

namespace Quenloy.Tests.Engine.Scenes;

public sealed class LifecycleTests : IDisposable
{
    const float Frame = 1 / 60f;

    readonly Bench _bench = new();
    readonly List<string> _calls = [];

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Hooks_wait_until_the_tree_is_active_in_the_world_and_destruction_waits_for_the_frames_end()
    {
        var parent = SceneManager.Add(new Probe("parent", _calls).Hidden().Holding(new Probe("child", _calls)));
        _bench.Run(1);
        Assert.Empty(_calls);

        parent.Object.Active = true;
        parent.Object.Destroy();
        _bench.Run(Frame * 2);
        Assert.Equal(
            "child create, parent create, child enable, parent enable, child start, parent start, child update, parent update, "
            + "child disable, parent disable, parent destroy, child destroy",
            string.Join(", ", _calls));
    }

    [Fact]
    public void What_a_hook_a_routine_or_a_tween_throws_is_logged_and_the_loop_goes_on()
    {
        var faulty = SceneManager.Add(new Probe("faulty", _calls) { Started = () => throw new InvalidOperationException() });
        faulty.After(Wait.NextFrame, () => throw new InvalidOperationException());
        Tween.Call(faulty, 0, () => throw new InvalidOperationException());
        _bench.Run(Frame * 3);
        Assert.Equal(3, _bench.Errors.Count);
        Assert.Equal(3, _calls.Count(call => call == "faulty update"));
    }

    [Fact]
    public void Switching_off_stops_routines_but_only_destruction_stops_tweens()
    {
        var probe = SceneManager.Add(new Probe("probe", []));
        probe.After(Wait.Seconds(0.5f), () => _calls.Add("routine"));
        Tween.Call(probe, 0.5f, () => _calls.Add("early tween"));
        Tween.Call(probe, 1.5f, () => _calls.Add("late tween"));
        probe.Object.Active = false;
        _bench.Run(1);
        probe.Object.Destroy();
        _bench.Run(1);
        Assert.Equal(["early tween"], _calls);
        Assert.Equal((0, 0), (_bench.Runtime.TweenCount, _bench.Runtime.RoutineCount));
    }

    [Fact]
    public void Fixed_steps_keep_pace_with_time_but_do_not_chase_a_stall()
    {
        var probe = SceneManager.Add(new Probe("probe", []));
        _bench.Run(2);
        Assert.InRange(probe.FixedSteps, 99, 100);
        _bench.Runtime.Frame(60);
        Assert.InRange(probe.FixedSteps, 108, 110);
    }

    [Fact]
    public void Awaited_work_resumes_on_the_main_thread_on_the_engines_clock()
    {
        (int Thread, double Time) resumed = default;
        async Task Work()
        {
            await Time.Delay(1);
            resumed = (Environment.CurrentManagedThreadId, Time.Elapsed);
        }

        Work().Forget();
        _bench.Run(2);
        Assert.Equal(Environment.CurrentManagedThreadId, resumed.Thread);
        Assert.InRange(resumed.Time, 1, 1 + (2 * Frame));
    }

    [Fact]
    public void A_held_scene_replaces_the_old_one_only_when_allowed_and_spares_what_is_kept()
    {
        _bench.Templates["Scenes/Next"] = () => new SceneObject();
        var (old, kept) = (SceneManager.Add(new SceneObject()), SceneManager.Add(new SceneObject()));
        old.Add(kept).KeepAcrossScenes();
        SceneManager.SceneLoaded += _calls.Add;
        var load = SceneManager.LoadAsync("Next");
        load.AllowActivation = false;
        _bench.Run(1);
        Assert.False(load.IsDone || old.IsDestroyed);

        load.AllowActivation = true;
        _bench.Run(Frame);
        Assert.Equal((true, true, false), (load.IsDone, old.IsDestroyed, kept.IsDestroyed));
        Assert.Equal(["Next"], _calls);
    }

    [Fact]
    public void Anchors_scale_and_the_camera_all_count_in_a_world_position()
    {
        var overlay = SceneManager.Add(Canvas.Overlay("Overlay", 1));
        var panel = overlay.Object.Add(new SceneObject().Stretched(new Insets(40, 60, 40, 60)).Scaled(0.5f));
        var corner = panel.Add(new SceneObject().Anchored(Anchor.TopRight).At(-100, 0));
        Camera.Main.Position = new Vector2(1000, 0);
        Assert.Equal(new Vector2(1200, 450), corner.WorldPosition);

        corner.SetParent(_bench.Runtime.World, keepWorldPlace: true);
        Assert.Equal((new Vector2(1200, 450), new Vector2(0.5f)), (corner.WorldPosition, corner.Scale));
        Assert.Equal(new Vector2(370, 705), Camera.Main.WorldToScreen(corner.WorldPosition));
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Started { get; init; }

        public int FixedSteps { get; private set; }

        protected internal override void OnCreate() => calls.Add($"{name} create");

        protected internal override void OnEnable() => calls.Add($"{name} enable");

        protected internal override void OnStart()
        {
            calls.Add($"{name} start");
            Started?.Invoke();
        }

        protected internal override void OnFixedUpdate() => FixedSteps++;

        protected internal override void OnUpdate() => calls.Add($"{name} update");

        protected internal override void OnDisable() => calls.Add($"{name} disable");

        protected internal override void OnDestroy() => calls.Add($"{name} destroy");
    }
}

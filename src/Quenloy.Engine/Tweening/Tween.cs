namespace Quenloy.Engine.Tweening;

/// <summary>How a looping tween begins its next pass.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>A change over time. It plays once it is made, and ends early only when killed or when its owner is destroyed.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    const double Tolerance = 1e-5;

    double _time;
    long _pass;

    private protected Tween(SceneObject? owner, Easing easing)
    {
        Owner = owner;
        Easing = easing;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The tween has neither completed nor been killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>The seconds played so far.</summary>
    public float Position => (float)Math.Max(0, _time - Delay);

    internal SceneObject? Owner { get; }

    internal Easing Easing { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Updated { get; set; }

    /// <summary>The sequence that plays this tween in the runner's place.</summary>
    internal Sequence? Parent { get; set; }

    internal bool HasBegun { get; private set; }

    /// <summary>Delay and all passes; an endless tween takes up one pass in a sequence.</summary>
    internal float TotalDuration => Delay + (Duration * Math.Max(1, Loops));

    private protected bool IsKilled
    {
        get => field || Owner is { IsDestroyed: true } || Parent is { IsKilled: true };
        private set;
    }

    public static implicit operator Wait(Tween tween) => Wait.Until(() => !tween.IsActive);

    /// <summary>Tweens a number, handing each value to <paramref name="set"/>.</summary>
    public static Tween Number(SceneObject? owner, float from, float to, float duration, Action<float> set) =>
        To(owner, to, duration, () => from, set);

    /// <summary>Tweens a number from whatever it is when the tween begins.</summary>
    public static Tween To(SceneObject? owner, float to, float duration, Func<float> get, Action<float> set) =>
        new ValueTween<float>(owner, duration, get, (start, t) => set(float.Lerp(start, to, t)));

    /// <summary>Counts a whole number of any size, landing exactly on <paramref name="to"/>.</summary>
    public static Tween Count(SceneObject? owner, BigInteger from, BigInteger to, float duration, Action<BigInteger> set)
    {
        const int Steps = 1 << 20;
        return Number(owner, 0, Steps, duration, step => set(from + ((to - from) * (int)step / Steps)));
    }

    /// <summary>Calls back after a time, even if the owner is switched off meanwhile.</summary>
    public static Tween Call(SceneObject? owner, float delay, Action callback) =>
        new ValueTween<int>(owner, delay, static () => 0, static (_, _) => { }).OnComplete(callback);

    public Wait WaitForPosition(float seconds) => Wait.Until(() => !IsActive || Position >= seconds);

    /// <summary>Stops the tween where it is; its completion does not run.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Jumps to the end at once, running the callbacks on the way.</summary>
    public void Complete()
    {
        if (IsActive && Loops != Endless)
        {
            Seek(TotalDuration);
        }
    }

    internal void Advance(float seconds) => Seek(_time + seconds);

    internal void Seek(double time)
    {
        if (IsKilled)
        {
            return;
        }

        _time = time;
        time -= Delay;
        if (time < -Tolerance)
        {
            ReturnToStart();
            return;
        }

        HasBegun = true;
        var done = Loops != Endless && time >= (Duration * Loops) - Tolerance;
        var pass = done ? Loops - 1 : Duration > 0 ? (long)(time / Duration) : 0;
        if (pass > _pass)
        {
            RenderPass(1);
            if (LoopType == LoopType.Restart)
            {
                Rewind();
            }
        }

        _pass = pass;
        RenderPass(done || Duration <= 0 ? 1 : (float)Math.Max(0, (time / Duration) - pass));
        Updated?.Invoke();
        var arrived = done && IsActive;
        IsComplete = done;
        if (arrived)
        {
            Completed?.Invoke();
        }
    }

    /// <summary>Shows the state at an eased fraction of one pass.</summary>
    private protected abstract void Render(float progress);

    /// <summary>Goes back to before the first moment of a pass.</summary>
    private protected virtual void Rewind() => Render(Easing(0));

    void RenderPass(float fraction) => Render(Easing(LoopType == LoopType.Yoyo && _pass % 2 == 1 ? 1 - fraction : fraction));

    void ReturnToStart()
    {
        if (HasBegun)
        {
            (HasBegun, IsComplete, _pass) = (false, false, 0);
            Rewind();
        }
    }
}

namespace Quenloy.Engine.Timing;

/// <summary>Steps that run over several frames, with a <see cref="Wait"/> between them.</summary>
public sealed class Routine
{
    // Sums of frame lengths fall a hair short of the round numbers that waits ask for.
    const double Tolerance = 1e-4;

    readonly IEnumerator<Wait> _steps;
    Wait _wait;
    double _due;
    long _frame;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    /// <summary>The routine has run out, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    public static implicit operator Wait(Routine routine) => Wait.Until(() => routine.IsDone);

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(FrameClock clock)
    {
        if (!IsDone && clock.Count > _frame && clock.Elapsed >= _due)
        {
            Resume(clock);
        }
    }

    internal void Resume(FrameClock clock)
    {
        try
        {
            if (_wait.Condition?.Invoke() == false)
            {
                return;
            }

            if (!_steps.MoveNext())
            {
                IsDone = true;
                return;
            }

            _wait = _steps.Current;
            _frame = clock.Count;
            _due = clock.Elapsed + _wait.Duration - Tolerance;
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Error(exception);
        }
    }
}

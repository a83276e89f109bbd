namespace Quenloy.Engine.Timing;

/// <summary>Resumes a game's routines, in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> _running = [];

    public int Count => _running.Count;

    public void Start(Routine routine)
    {
        routine.Resume(Runtime.Current.FrameClock);
        _running.Add(routine);
    }

    public void Advance()
    {
        var clock = Runtime.Current.FrameClock;
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            _running[i].ResumeIfDue(clock);
        }

        _running.RemoveAll(static routine => routine.IsDone);
    }
}

namespace Quenloy.Playtest.Driving;

// The device's background work, such as writing the save: done at once so that runs repeat, or held back to catch the
// game while a write is still under way.
public partial class GameDriver
{
    readonly Queue<Task> _heldWork = new();

    /// <summary>
    /// While true, background work waits for <see cref="RunHeldWork"/>; a kill drops what still waits. A pause or a quit
    /// does it first, as the game waits for its last write then.
    /// </summary>
    public bool HoldsBackgroundWork { get; set; }

    /// <summary>The background work that has been started and not yet done.</summary>
    public int HeldWork => _heldWork.Count;

    /// <summary>Does the work held back so far, oldest first, without playing a frame.</summary>
    public void RunHeldWork()
    {
        // Off the main thread's context, as on a worker, so that what awaits the work goes on in the next frame, not here.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            while (_heldWork.TryDequeue(out var work))
            {
                work.RunSynchronously(TaskScheduler.Default);
            }
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    Task RunInBackground(Action work)
    {
        if (!HoldsBackgroundWork)
        {
            return RunAtOnce(work);
        }

        var task = new Task(work);
        _heldWork.Enqueue(task);
        return task;
    }
}

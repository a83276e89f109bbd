/*
 * Queues callbacks posted to this context, and delays measured in unscaled game time, until
 * RunPending works them off. Posting may come from other threads, but the list of delays has no
 * lock, so Delay and RunPending belong on one thread.
 */
using System.Collections.Concurrent;

namespace Quenloy.Engine.Timing;

/// <summary>Brings awaited work back into the frame loop.</summary>
sealed class MainThread(Runtime owner) : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    readonly List<(double Due, long Frame, TaskCompletionSource Source)> _delays = [];

    public Runtime Owner { get; } = owner;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task Delay(float seconds)
    {
        var source = new TaskCompletionSource();
        _delays.Add((Owner.FrameClock.UnscaledElapsed + seconds, Owner.FrameClock.Count, source));
        return source.Task;
    }

    public void RunPending()
    {
        for (var i = 0; i < _delays.Count; i++)
        {
            var (due, frame, source) = _delays[i];
            // The frame check makes even a delay of zero wait for a later frame.
            if (due <= Owner.FrameClock.UnscaledElapsed && frame < Owner.FrameClock.Count)
            {
                // Removed before completion, because a continuation may run inside SetResult and
                // add delays.
                _delays.RemoveAt(i--);
                source.SetResult();
            }
        }

        // Counted once up front, so work posted by these callbacks waits for the next call.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            Log.Guard(static posted => posted.Callback(posted.State), work);
        }
    }
}

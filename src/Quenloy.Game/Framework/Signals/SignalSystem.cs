/*
 * Keeps one array of handlers for each signal type and calls them in turn on the firing thread.
 * Handlers with and without a parameter share the array, so their order is the order of
 * subscription across both kinds. Add and Remove put a new array into the map, and Fire walks the
 * one it fetched at the start.
 */
namespace Quenloy.Framework.Signals;

/// <summary>The signal bus.</summary>
public sealed class SignalSystem : ISignalSystem
{
    // A table is replaced, never changed, so a delivery keeps walking the subscribers it began with at no cost.
    readonly Dictionary<Type, Delegate[]> _callbackMap = [];

    /// <summary>Live subscriptions of all signals; a number that keeps growing is a leak.</summary>
    public int SubscriptionCount => _callbackMap.Values.Sum(table => table.Length);

    public void Subscribe<T>(Action<T> handler) where T : Signal => Add(typeof(T), handler);

    public void Unsubscribe<T>(Action<T> handler) where T : Signal => Remove(typeof(T), handler);

    public void Subscribe<T>(Action handler) where T : Signal => Add(typeof(T), handler);

    public void Unsubscribe<T>(Action handler) where T : Signal => Remove(typeof(T), handler);

    public void Fire<T>(T signal) where T : Signal
    {
        try
        {
            // A handler removed during this loop is still called in it, and one added waits for
            // the next Fire.
            foreach (var handler in TableOf(typeof(T)))
            {
                if (handler is Action plain)
                {
                    plain();
                }
                else
                {
                    ((Action<T>)handler)(signal);
                }
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            // The first handler to throw ends the delivery: those after it are not called, and the
            // firer gets the exception.
            throw;
        }
    }

    Delegate[] TableOf(Type signal) => _callbackMap.GetValueOrDefault(signal, []);

    void Add(Type signal, Delegate handler)
    {
        var table = TableOf(signal);
        // Delegates are equal by target and method, so subscribing the same handler twice keeps
        // one entry, and one Unsubscribe removes it.
        if (Array.IndexOf(table, handler) < 0)
        {
            _callbackMap[signal] = [.. table, handler];
        }
    }

    void Remove(Type signal, Delegate handler)
    {
        var table = TableOf(signal);
        var index = Array.IndexOf(table, handler);
        if (index >= 0)
        {
            // With [a, b, c] and index 1, the slices [a] and [c] make [a, c].
            _callbackMap[signal] = [.. table.AsSpan(0, index), .. table.AsSpan(index + 1)];
        }
    }
}

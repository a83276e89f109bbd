/*
 * Gives static access to whichever signal system ManagersHolder has registered, looked up afresh
 * on each call. The plain methods leave unsubscribing to the caller, while the Component
 * extensions tie it to the owner's end. T is inferred from the argument's compile-time type, so a
 * signal held in a variable of type Signal reaches only the subscribers of Signal itself.
 */
namespace Quenloy.Framework.Signals;

/// <summary>The short way to the registered <see cref="ISignalSystem"/>; without one, nothing happens.</summary>
public static class SignalBus
{
    static ISignalSystem? Bus => ManagersHolder.Get<ISignalSystem>();

    public static void Fire<T>(T signal) where T : Signal => Bus?.Fire(signal);

    public static void Subscribe<T>(Action<T> handler) where T : Signal => Bus?.Subscribe(handler);

    public static void Subscribe<T>(Action handler) where T : Signal => Bus?.Subscribe<T>(handler);

    public static void Unsubscribe<T>(Action<T> handler) where T : Signal => Bus?.Unsubscribe(handler);

    public static void Unsubscribe<T>(Action handler) where T : Signal => Bus?.Unsubscribe<T>(handler);

    /// <summary>Subscribes until <paramref name="owner"/> is destroyed.</summary>
    public static void Subscribe<T>(this Component owner, Action<T> handler) where T : Signal
    {
        if (Bus is { } bus)
        {
            bus.Subscribe(handler);
            // The closure keeps the bus that took the handler, so the removal goes to that same
            // one.
            owner.Own(() => bus.Unsubscribe(handler));
        }
    }

    /// <summary>Subscribes until <paramref name="owner"/> is destroyed.</summary>
    public static void Subscribe<T>(this Component owner, Action handler) where T : Signal
    {
        if (Bus is { } bus)
        {
            bus.Subscribe<T>(handler);
            owner.Own(() => bus.Unsubscribe<T>(handler));
        }
    }
}

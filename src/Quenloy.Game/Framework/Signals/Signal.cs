namespace Quenloy.Framework.Signals;

/// <summary>An event or a command that one feature sends to whoever listens.</summary>
public abstract class Signal;

/// <summary>A signal that carries one value.</summary>
public class Signal<T>(T value) : Signal
{
    public readonly T value = value;
}

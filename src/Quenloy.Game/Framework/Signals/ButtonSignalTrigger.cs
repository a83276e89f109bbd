namespace Quenloy.Framework.Signals;

/// <summary>Fires a signal, as a plain <see cref="Signal"/>, when the button on its object is clicked.</summary>
public sealed class ButtonSignalTrigger : Component
{
    public required Signal signal;

    protected override void OnStart() => Object.Require<Button>().Clicked += () => SignalBus.Fire(signal);
}

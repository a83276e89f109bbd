namespace Quenloy.Framework.Signals;

/// <summary>Creates one of the game's signals by name and fires it, as a plain <see cref="Signal"/>, when its object is clicked.</summary>
public sealed class OnMouseDownFireSignal : Component, IPointerHandler
{
    public required string typeName;
    public object?[] signalParams = [];

    public void OnPointerClick(PointerEvent pointer)
    {
        // The class is checked before it is created, so a name can never run the constructor of anything else.
        var type = typeof(Signal).GetSubType().FirstOrDefault(signal => signal.FullName == typeName || signal.Name == typeName);
        if (type is null)
        {
            Log.Error("Type name " + typeName + " is not child type of Signal.");
            return;
        }

        SignalBus.Fire((Signal)Activator.CreateInstance(type, signalParams)!);
    }
}

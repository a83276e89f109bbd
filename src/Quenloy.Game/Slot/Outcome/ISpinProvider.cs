namespace Quenloy.Slot.Outcome;

/// <summary>The replaceable source of a spin's three symbols.</summary>
public interface ISpinProvider : IGameManager
{
    /// <summary>The symbols of the next spin, left to right.</summary>
    List<SlotMachineItem> GetSpinResult();

    /// <summary>Three different symbols.</summary>
    List<SlotMachineItem> GetRandomItems();

    void SetWeights(SpinResultWeights weights);

    SpinResultWeights GetWeights();
}

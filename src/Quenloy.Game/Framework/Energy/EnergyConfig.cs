namespace Quenloy.Framework.Energy;

/// <summary>How far and how fast energy refills.</summary>
public sealed class EnergyConfig
{
    public int maxEnergy;
    public int cooldownSeconds;
    public int tickEnergyAmount;
}

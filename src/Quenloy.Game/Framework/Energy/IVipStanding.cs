namespace Quenloy.Framework.Energy;

/// <summary>What the energy clock needs to know of the VIP club.</summary>
public interface IVipStanding : IGameManager
{
    int CurrentLevel { get; }

    bool IsUnlocked();
}

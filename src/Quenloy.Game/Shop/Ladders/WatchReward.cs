namespace Quenloy.Shop.Ladders;

/// <summary>One step of a ladder: what its video pays.</summary>
public abstract record WatchReward(int Reward);

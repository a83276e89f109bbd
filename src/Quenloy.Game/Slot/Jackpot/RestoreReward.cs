namespace Quenloy.Slot.Jackpot;

/// <summary>What a jackpot payout still owes.</summary>
[Stored]
public sealed class RestoreReward
{
    /// <summary>The money of the bars that have not been credited yet.</summary>
    public BigInteger totalReward;

    /// <summary>The gold that is left once every bar has been paid.</summary>
    public BigInteger totalValue;
}

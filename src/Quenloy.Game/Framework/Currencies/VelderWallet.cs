namespace Quenloy.Framework.Currencies;

/// <summary>The player's wallet.</summary>
[Stored("Managers.VelderWallet")]
public sealed class VelderWallet : Wallet<VelderCurrencyType>
{
    /// <summary>
    /// More energy than any game holds: the largest pack a thousand times over, none of it spent. A save that passed its
    /// check and holds more was written so by a fault, not by play.
    /// </summary>
    public const int MostEnergyHeld = 1_000_000;

    /// <summary>
    /// Puts right the balances that no game can reach (below zero, or energy beyond <see cref="MostEnergyHeld"/>) with one
    /// warning that names them. They are mended rather than refused, so that the rest of the save is kept.
    /// </summary>
    public void MendImpossibleBalances()
    {
        var mended = Balances
            .Select(balance => (balance.Key, Held: balance.Value, Kept: Plausible(balance.Key, balance.Value)))
            .Where(balance => balance.Kept != balance.Held)
            .ToList();
        foreach (var (type, _, kept) in mended)
        {
            SetCurrency(type, kept);
        }

        if (mended.Count > 0)
        {
            Log.Warning($"The save held balances that no game reaches, and they were mended: {string.Join(", ", mended.Select(balance => $"{balance.Key} {balance.Held} to {balance.Kept}"))}");
        }
    }

    static BigInteger Plausible(VelderCurrencyType type, BigInteger held) =>
        held.Sign < 0 ? BigInteger.Zero
        : type == VelderCurrencyType.Energy && held > MostEnergyHeld ? MostEnergyHeld
        : held;

    protected override void OnCurrencyChanged(VelderCurrencyType type, BigInteger delta) =>
        SignalBus.Fire(new VelderWalletUpdate { VelderCurrencyType = type, CurrentValue = GetCurrency(type), Delta = delta });
}

namespace Quenloy.Framework.Currencies;

/// <summary>The player's wallet.</summary>
[Stored("Managers.VelderWallet")]
public sealed class VelderWallet : Wallet<VelderCurrencyType>
{
    protected override void OnCurrencyChanged(VelderCurrencyType type, BigInteger delta) =>
        SignalBus.Fire(new VelderWalletUpdate { VelderCurrencyType = type, CurrentValue = GetCurrency(type), Delta = delta });
}

namespace Quenloy.Framework.Currencies;

/// <summary>Fired when an amount in a wallet has changed.</summary>
public class WalletUpdatedSignal<T> : Signal
{
    public required T VelderCurrencyType { get; init; }
    public required BigInteger CurrentValue { get; init; }
    public required BigInteger Delta { get; init; }
}

/// <summary>Fired when an amount in the player's wallet has changed.</summary>
public sealed class VelderWalletUpdate : WalletUpdatedSignal<VelderCurrencyType>;

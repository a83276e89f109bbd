namespace Quenloy.Framework.Currencies;

/// <summary>Amounts by currency. There is no floor: callers check that the player can pay.</summary>
public interface IWallet<in T> : IGameManager
{
    void Increase(T type, BigInteger value);

    void Decrease(T type, BigInteger value);

    void SetCurrency(T type, BigInteger value);

    BigInteger GetCurrency(T type);
}

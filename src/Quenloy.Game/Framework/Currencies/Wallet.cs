/*
 * Keeps one balance per currency, and every write goes through Change, whose announcement a
 * subclass can replace by overriding OnCurrencyChanged.
 */
namespace Quenloy.Framework.Currencies;

/// <summary>A saved wallet that announces every change.</summary>
public class Wallet<T> : IWallet<T>, ISaveable where T : notnull
{
    readonly Dictionary<T, BigInteger> _wallet = [];

    public virtual void Increase(T type, BigInteger value) => Change(type, value);

    public virtual void Decrease(T type, BigInteger value) => Change(type, -value);

    /// <summary>
    /// Expressed as a difference so that listeners get a true delta: going from 30 to 50 announces
    /// 20, and setting the amount already held still announces, with 0.
    /// </summary>
    public virtual void SetCurrency(T type, BigInteger value) => Change(type, value - CheckCurrency(type));

    public virtual BigInteger GetCurrency(T type) => CheckCurrency(type);

    public virtual object GetSaveContainer() => this;

    /// <summary>The balances held, without adding the empty ones that a read of a missing currency adds.</summary>
    protected IReadOnlyDictionary<T, BigInteger> Balances => _wallet;

    protected virtual void OnCurrencyChanged(T type, BigInteger delta) =>
        SignalBus.Fire(new WalletUpdatedSignal<T> { VelderCurrencyType = type, CurrentValue = GetCurrency(type), Delta = delta });

    /// <summary>
    /// Stores before announcing, because OnCurrencyChanged reads the new balance back through
    /// GetCurrency. No floor applies: taking 5 from 3 leaves -2.
    /// </summary>
    void Change(T type, BigInteger delta)
    {
        _wallet[type] = CheckCurrency(type) + delta;
        OnCurrencyChanged(type, delta);
    }

    BigInteger CheckCurrency(T type)
    {
        _wallet.TryAdd(type, BigInteger.Zero);
        return _wallet[type];
    }
}

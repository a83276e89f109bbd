namespace Quenloy.Framework.Currencies;

/// <summary>
/// Currency that a reward or a purchase has decided and not yet handed over. Each piece is struck off in the frame in
/// which the wallet receives it, and whatever a game that ended in between still owed is paid at the next start. So every
/// save holds each amount exactly once: in the wallet, or here.
/// </summary>
[Stored]
public sealed class OwedPayout : Owed
{
    readonly Dictionary<VelderCurrencyType, BigInteger> _left = [];

    public override OwedEnd End => OwedEnd.PaidOut;

    /// <summary>Whether anything is still owed.</summary>
    public bool Any => _left.Values.Any(amount => amount > 0);

    static VelderWallet Wallet => ManagersHolder.Require<VelderWallet>();

    /// <summary>Records what is owed under a name. An open record of the same name keeps its amounts, and these are added.</summary>
    public static OwedPayout Record(string name, params ReadOnlySpan<(VelderCurrencyType Currency, BigInteger Amount)> amounts)
    {
        var owed = Find(name) ?? new OwedPayout { Name = name };
        foreach (var (currency, amount) in amounts)
        {
            if (amount > 0)
            {
                owed._left[currency] = owed.Left(currency) + amount;
            }
        }

        // What was decided with it, such as a day's gift used up, is kept at the end of this frame, not up to 5 s later.
        return Ledger.Keep(owed);
    }

    /// <summary>The open record of this name, or null.</summary>
    public static OwedPayout? Find(string name) => Ledger.Find<OwedPayout>(name);

    /// <summary>What is still owed of a currency.</summary>
    public BigInteger Left(VelderCurrencyType currency) => _left.GetValueOrDefault(currency);

    /// <summary>Hands a piece to the wallet and strikes it off, in one breath, so that no save can hold one without the other.</summary>
    public void Credit(VelderCurrencyType currency, BigInteger amount)
    {
        var left = Left(currency);
        _left[currency] = BigInteger.Max(left - amount, 0);
        Wallet.Increase(currency, amount);
        if (!Any)
        {
            Strike();
        }
    }

    /// <summary>Hands over all that is left of a currency.</summary>
    public void CreditRest(VelderCurrencyType currency)
    {
        if (Left(currency) is var left && left > 0)
        {
            Credit(currency, left);
        }
    }

    /// <summary>Hands over all that is left, and forgets the record.</summary>
    public void Close()
    {
        PayOut();
        Strike();
    }

    protected internal override void PayOut()
    {
        foreach (var currency in _left.Keys.ToArray())
        {
            CreditRest(currency);
        }
    }
}

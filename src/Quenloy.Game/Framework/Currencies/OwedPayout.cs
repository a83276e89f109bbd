namespace Quenloy.Framework.Currencies;

/// <summary>
/// Currency that a reward or a purchase has decided and not yet handed over. It is recorded in the data store in the
/// frame of the decision, each piece is struck off in the frame in which the wallet receives it, and whatever a game
/// that ended in between still owed is paid by <see cref="SettleAll"/> at the next start. So every save holds each
/// amount exactly once: in the wallet, or here.
/// </summary>
[Stored]
public sealed class OwedPayout
{
    const string KeyPrefix = "RestoreOwedPayout_";

    string _name = "";
    readonly Dictionary<VelderCurrencyType, BigInteger> _left = [];

    static DataStorage Storage => ManagersHolder.Require<DataStorage>();

    static VelderWallet Wallet => ManagersHolder.Require<VelderWallet>();

    /// <summary>Whether anything is still owed.</summary>
    public bool Any => _left.Values.Any(amount => amount > 0);

    /// <summary>Records what is owed under a name. An open record of the same name keeps its amounts, and these are added.</summary>
    public static OwedPayout Record(string name, params ReadOnlySpan<(VelderCurrencyType Currency, BigInteger Amount)> amounts)
    {
        var owed = Find(name) ?? new OwedPayout { _name = name };
        foreach (var (currency, amount) in amounts)
        {
            if (amount > 0)
            {
                owed._left[currency] = owed.Left(currency) + amount;
            }
        }

        Storage.PutData(KeyPrefix + name, owed);

        // What was decided with it, such as a day's gift used up, is kept at the end of this frame, not up to 5 s later.
        SignalBus.Fire(new SaveGameSignal());
        return owed;
    }

    /// <summary>The open record of this name, or null.</summary>
    public static OwedPayout? Find(string name) => Storage.TryGetData<OwedPayout>(KeyPrefix + name, out var owed) ? owed : null;

    /// <summary>Pays every record that a game which ended early left open, each once.</summary>
    public static void SettleAll()
    {
        foreach (var key in Storage.KeysStartingWith(KeyPrefix))
        {
            if (Storage.TryGetData<OwedPayout>(key, out var owed))
            {
                owed.Close();
            }
            else
            {
                Storage.Remove(key);
            }
        }
    }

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
            Storage.Remove(KeyPrefix + _name);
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

    /// <summary>Forgets the record unpaid, once what it stood for has been given in another form.</summary>
    public void Forget() => Storage.Remove(KeyPrefix + _name);

    /// <summary>Hands over all that is left, and forgets the record.</summary>
    public void Close()
    {
        foreach (var currency in _left.Keys.ToArray())
        {
            CreditRest(currency);
        }

        Storage.Remove(KeyPrefix + _name);
    }
}

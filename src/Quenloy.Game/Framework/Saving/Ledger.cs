namespace Quenloy.Framework.Saving;

/// <summary>
/// The records of what the game owes the player across an ending, kept in the data store under one family of keys. Each
/// kind is registered once, in the order in which <see cref="SettleAtStart"/> settles what a game that ended early left:
/// a record that is <see cref="OwedEnd.PaidOut">paid out</see> is handed over there, and one that is
/// <see cref="OwedEnd.Resumed">resumed</see> waits until its feature finds it here.
/// </summary>
public sealed class Ledger(DataStorage storage, IReadOnlyList<Type> kinds) : IGameManager
{
    const string KeyPrefix = "Owed.";

    /// <summary>The kinds, in the order in which they are settled.</summary>
    public IReadOnlyList<Type> Kinds { get; } = kinds;

    /// <summary>Every record that is open, in the order of its kind.</summary>
    public IReadOnlyList<Owed> Open => [.. Kinds.SelectMany(Records)];

    /// <summary>Whether this start has handed over what the last game left to be paid out.</summary>
    public bool Settled { get; private set; }

    /// <summary>The open record of this kind and name, or null.</summary>
    public T? Find<T>(string name = "") where T : Owed => storage.TryGetData<T>(KeyOf(typeof(T), name), out var record) ? record : null;

    /// <summary>The open records of this kind.</summary>
    public IReadOnlyList<T> All<T>() where T : Owed => [.. Records(typeof(T)).Cast<T>()];

    /// <summary>Whether a record that is resumed, of a kind above this one in the table, is still open: it is played on first.</summary>
    public bool AnyResumedBefore<T>() where T : Owed =>
        Kinds.TakeWhile(kind => kind != typeof(T)).SelectMany(Records).Any(record => record.End == OwedEnd.Resumed);

    /// <summary>Keeps a record as it stands, and has it saved at the end of this frame.</summary>
    /// <exception cref="InvalidOperationException">Its kind is not registered, so no start would settle it.</exception>
    public T Keep<T>(T record) where T : Owed
    {
        if (!Kinds.Contains(record.GetType()))
        {
            throw new InvalidOperationException($"{record.GetType().Name} is no kind of the ledger.");
        }

        storage.PutData(KeyOf(record.GetType(), record.Name), record);
        SignalBus.Fire(new SaveGameSignal());
        return record;
    }

    public void Strike(Owed record) => storage.Remove(KeyOf(record.GetType(), record.Name));

    /// <summary>Hands over, kind by kind, each record that a game which ended early left to be paid out, each once.</summary>
    public void SettleAtStart()
    {
        foreach (var record in Open.Where(record => record.End == OwedEnd.PaidOut))
        {
            record.PayOut();
            Strike(record);
        }

        Settled = true;
        SignalBus.Fire(new OwedSettledSignal());
    }

    static string KeyOf(Type kind, string name) => name.Length == 0 ? KeyPrefix + kind.Name : $"{KeyPrefix}{kind.Name}.{name}";

    IEnumerable<Owed> Records(Type kind)
    {
        var key = KeyOf(kind, "");
        foreach (var found in storage.KeysStartingWith(key))
        {
            // A longer kind's name may begin with this one's.
            if ((found.Length == key.Length || found[key.Length] == '.') && storage.TryGetData<Owed>(found, out var record)
                && record.GetType() == kind)
            {
                yield return record;
            }
        }
    }
}

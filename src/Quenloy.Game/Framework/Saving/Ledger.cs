using System.Reflection;
using Quenloy.Framework.Saving.Format;

namespace Quenloy.Framework.Saving;

/// <summary>
/// The records of what the game owes the player across an ending, kept in the data store under one family of keys. Each
/// kind is registered once, in the order in which <see cref="SettleAtStart"/> settles what a game that ended early left:
/// a record that is <see cref="OwedEnd.PaidOut">paid out</see> is handed over there, and one that is
/// <see cref="OwedEnd.Resumed">resumed</see> waits until its feature finds it here.
/// </summary>
/// <remarks>
/// A kind's records are kept under its stored name, the name that the save file gives its class, so that a class may be
/// renamed without orphaning what players' saves hold open.
/// </remarks>
public sealed class Ledger : IGameManager
{
    const string KeyPrefix = "Owed.";

    readonly DataStorage _storage;
    readonly Dictionary<Type, Type[]> _waitsFor;

    /// <exception cref="InvalidOperationException">Two kinds would keep their records under one key.</exception>
    public Ledger(DataStorage storage, IReadOnlyList<Type> kinds)
    {
        _storage = storage;
        Kinds = kinds;
        if (kinds.Select(FamilyOf).ToList() is var families
            && families.FirstOrDefault(family => families.Count(other => other == family || other.StartsWith(family + '.', StringComparison.Ordinal)) > 1) is { } shared)
        {
            throw new InvalidOperationException($"Two kinds of the ledger share the keys {shared}.");
        }

        _waitsFor = kinds.ToDictionary(kind => kind, kind => kind.GetCustomAttribute<WaitsForAttribute>()?.Kinds.ToArray() ?? []);
        if (_waitsFor.Values.SelectMany(waited => waited).FirstOrDefault(waited => !kinds.Contains(waited)) is { } unknown)
        {
            throw new InvalidOperationException($"A kind of the ledger waits for {unknown.Name}, which is none.");
        }
    }

    /// <summary>The kinds, in the order in which they are settled.</summary>
    public IReadOnlyList<Type> Kinds { get; }

    /// <summary>Every record that is open, in the order of its kind.</summary>
    public IReadOnlyList<Owed> Open => [.. Kinds.SelectMany(Records)];

    /// <summary>Whether this start has handed over what the last game left to be paid out.</summary>
    public bool Settled { get; private set; }

    /// <summary>The open record of this kind and name, or null.</summary>
    public T? Find<T>(string name = "") where T : Owed => _storage.TryGetData<T>(KeyOf(typeof(T), name), out var record) ? record : null;

    /// <summary>The open records of this kind.</summary>
    public IReadOnlyList<T> All<T>() where T : Owed => [.. Records(typeof(T)).Cast<T>()];

    /// <summary>Whether a record of a kind that this one <see cref="WaitsForAttribute">waits for</see> is still open: that is played on first.</summary>
    public bool Awaits<T>() where T : Owed => _waitsFor.TryGetValue(typeof(T), out var waited) && waited.SelectMany(Records).Any();

    /// <summary>Keeps a record as it stands, and has it saved at the end of this frame.</summary>
    /// <exception cref="InvalidOperationException">Its kind is not registered, so no start would settle it.</exception>
    public T Keep<T>(T record) where T : Owed
    {
        if (!Kinds.Contains(record.GetType()))
        {
            throw new InvalidOperationException($"{record.GetType().Name} is no kind of the ledger.");
        }

        _storage.PutData(KeyOf(record.GetType(), record.Name), record);
        SignalBus.Fire(new SaveGameSignal());
        return record;
    }

    /// <summary>
    /// Strikes a record off, and has that saved at the end of this frame: a record may end with no balance moved, such as a
    /// card game given up, and one left on disk would be brought back at the next start for its player to have after all.
    /// </summary>
    public void Strike(Owed record)
    {
        _storage.Remove(KeyOf(record.GetType(), record.Name));
        SignalBus.Fire(new SaveGameSignal());
    }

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

    /// <summary>The key of a kind's unnamed record, which begins the keys of its named ones.</summary>
    internal static string FamilyOf(Type kind) => KeyPrefix + StoredType.DeclaredName(kind);

    static string KeyOf(Type kind, string name) => name.Length == 0 ? FamilyOf(kind) : $"{FamilyOf(kind)}.{name}";

    IEnumerable<Owed> Records(Type kind)
    {
        var key = FamilyOf(kind);
        foreach (var found in _storage.KeysStartingWith(key))
        {
            // A longer kind's name may begin with this one's.
            if ((found.Length == key.Length || found[key.Length] == '.') && _storage.TryGetData<Owed>(found, out var record)
                && record.GetType() == kind)
            {
                yield return record;
            }
        }
    }
}

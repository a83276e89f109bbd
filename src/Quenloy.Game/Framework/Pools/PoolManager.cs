/*
 * Indexes idle objects twice, by group in _objects and by runtime type in _cache. Push notifies
 * the object and appends it to both lists; a pop searches one of them from the front, takes the
 * object out of both and calls Create on it, or returns null when nothing fits. The group given to
 * Push should equal the value's own Group, because a pop by comparer uses the latter to find the
 * list to remove it from.
 */
namespace Quenloy.Framework.Pools;

/// <summary>Keeps idle objects by group and by exact type, and hands them out oldest first.</summary>
public sealed class PoolManager<TGroup, TValue>(int maxInstances)
    where TGroup : notnull
    where TValue : class, IPoolObject<TGroup>
{
    readonly Dictionary<TGroup, List<TValue>> _objects = [];
    readonly Dictionary<Type, List<TValue>> _cache = [];

    public delegate bool Compare<in T>(T value);

    /// <summary>Limits the number of groups, not of objects.</summary>
    public int MaxInstances { get; set; } = maxInstances;

    /// <summary>The number of groups.</summary>
    public int InctanceCount => _objects.Count;

    /// <summary>The number of types among the idle objects.</summary>
    public int CacheCount => _cache.Count;

    public bool CanPush() => InctanceCount + 1 < MaxInstances;

    public void Push(TGroup group, TValue value)
    {
        if (!CanPush())
        {
            value.FailedPush();
            return;
        }

        value.OnPush();
        ListOf(_objects, group).Add(value);
        ListOf(_cache, value.GetType()).Add(value);
    }

    public T? Pop<T>(TGroup group)
        where T : class, TValue
    {
        // Accepts an object of a class derived from T as well, unlike the pops by comparer.
        if (_objects.GetValueOrDefault(group) is not { } idle || idle.Find(static value => value is T) is not T found)
        {
            return null;
        }

        idle.Remove(found);
        if (idle.Count == 0)
        {
            // Dropping the empty list frees the group's place under MaxInstances.
            _objects.Remove(group);
        }

        return HandOut(found);
    }

    /// <summary>
    /// Requires the object's group to be known still, so objects whose group was cleared are passed
    /// over.
    /// </summary>
    public T? Pop<T>()
        where T : class, TValue => Pop<T>(value => _objects.ContainsKey(value.Group));

    public T? Pop<T>(Compare<T> comparer)
        where T : class, TValue
    {
        // The key is the exact type, which makes the cast sound but leaves out derived classes.
        // The check comes first because the indexer throws for a missing type.
        if (!ValidateForPop(typeof(T)) || _cache[typeof(T)].Find(value => comparer((T)value)) is not T found)
        {
            return null;
        }

        RemoveObject(found);
        return HandOut(found);
    }

    public bool Contains(TGroup group) => _objects.GetValueOrDefault(group) is { Count: > 0 };

    /// <summary>Forgets the groups; their objects can still be found with a comparer.</summary>
    public void Clear() => _objects.Clear();

    /// <summary>
    /// Stores a new list under the key when there is none, so the caller can add to the result
    /// directly.
    /// </summary>
    static List<TValue> ListOf<TKey>(Dictionary<TKey, List<TValue>> lists, TKey key)
        where TKey : notnull => lists.TryGetValue(key, out var list) ? list : lists[key] = [];

    bool ValidateForPop(Type type) => _cache.ContainsKey(type);

    T HandOut<T>(T value)
        where T : TValue
    {
        // Removal precedes Create, so the object is no longer idle when its own code runs.
        RemoveFromCache(value);
        value.Create();
        return value;
    }

    /// <summary>
    /// The group may be gone after Clear, in which case there is nothing to remove.
    /// </summary>
    void RemoveObject(TValue value) => _objects.GetValueOrDefault(value.Group)?.Remove(value);

    void RemoveFromCache(TValue value)
    {
        // Drops the type with its last idle object, which keeps CacheCount to types that have one.
        if (_cache.TryGetValue(value.GetType(), out var idle) && idle.Remove(value) && idle.Count == 0)
        {
            _cache.Remove(value.GetType());
        }
    }
}

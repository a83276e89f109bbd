/*
 * Fills the pool from the templates of its container when the component is created, then hands
 * objects out and takes them back by group key. PopOrCreate finds the template whose PoolKey
 * matches, asks the pool for an idle object, and instantiates the template only when that gives
 * null. OnCreate also registers the manager in ManagersHolder, which is how a ScenePoolObject
 * finds it when it returns itself.
 */
namespace Quenloy.Framework.Pools;

/// <summary>The pool of idle scene objects, filled at creation and kept across scenes.</summary>
public sealed class ScenePoolManager : Component, IGameManager
{
    public required IPrePoolContainer prePoolContainer;
    public int maxInstanceCount = 128;

    /// <summary>
    /// Built on first use with the maxInstanceCount of that moment, so a later change to the field
    /// has no effect.
    /// </summary>
    PoolManager<string, ScenePoolObject> Pool => field ??= new(maxInstanceCount);

    public bool CanPush() => Pool.CanPush();

    public void Push(string group, ScenePoolObject poolObject) => Pool.Push(group, poolObject);

    /// <summary>An idle object of the group, or a new one when none is left; null for a group without a template.</summary>
    public T? PopOrCreate<T>(string key)
        where T : ScenePoolObject
    {
        if (prePoolContainer.GetPrePoolObjects().FirstOrDefault(entry => entry.PoolKey == key) is { } entry)
        {
            return PopOrCreate<T>(entry, Vector2.Zero, 0);
        }

        Log.Warning("PrePoolContainer do not contains prefab with tag " + key);
        return null;
    }

    public T PopOrCreate<T>(PrePoolObject entry, Vector2 position, float rotation)
        where T : ScenePoolObject
    {
        var poolObject = Pop<T>(entry.PoolKey) ?? (T)CreateObject(entry);
        poolObject.SetTransform(position, rotation);
        return poolObject;
    }

    public ScenePoolObject? Pop(string group) => Pop<ScenePoolObject>(group);

    public T? Pop<T>(string group)
        where T : ScenePoolObject => Pool.Pop<T>(group);

    public T? Pop<T>()
        where T : ScenePoolObject => Pool.Pop<T>();

    public T? Pop<T>(PoolManager<string, ScenePoolObject>.Compare<T> comparer)
        where T : ScenePoolObject => Pool.Pop(comparer);

    public bool Contains(string group) => Pool.Contains(group);

    public void Clear() => Pool.Clear();

    protected override void OnCreate()
    {
        ManagersHolder.AddManager(this);
        foreach (var entry in prePoolContainer.GetPrePoolObjects())
        {
            for (var i = 0; i < entry.prePoolCount; i++)
            {
                // ScenePoolObject.Push files an object under its own Group, so a copy must keep
                // the Group that PoolKey was taken from to be found here again.
                Push(entry.PoolKey, CreateObject(entry));
            }
        }
    }

    ScenePoolObject CreateObject(PrePoolObject entry) => entry.prefab.Instantiate(Object);
}

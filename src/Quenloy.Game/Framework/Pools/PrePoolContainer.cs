namespace Quenloy.Framework.Pools;

/// <summary>Tells a pool what to start with.</summary>
public interface IPrePoolContainer
{
    IReadOnlyList<PrePoolObject> GetPrePoolObjects();
}

/// <summary>What a pool can create, and how much of it is made in advance.</summary>
public sealed class PrePoolContainer(params PrePoolObject[] prePoolObjects) : IPrePoolContainer
{
    public IReadOnlyList<PrePoolObject> GetPrePoolObjects() => prePoolObjects;
}

/// <summary>A template of pooled objects and the number of copies that the pool starts with.</summary>
public sealed class PrePoolObject(Func<ScenePoolObject> prefab, int prePoolCount)
{
    public readonly Template<ScenePoolObject> prefab = new(prefab);
    public readonly int prePoolCount = prePoolCount;

    public string PoolKey => field ??= prefab.Build().Group;
}

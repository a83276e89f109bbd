namespace Quenloy.Framework.Pools;

/// <summary>Something that can wait in a pool to be used again.</summary>
public interface IPoolObject<out TGroup>
{
    TGroup Group { get; }

    /// <summary>Called when the object leaves the pool.</summary>
    void Create();

    /// <summary>Called when the object enters the pool.</summary>
    void OnPush();

    /// <summary>Called when the pool refuses the object.</summary>
    void FailedPush();
}

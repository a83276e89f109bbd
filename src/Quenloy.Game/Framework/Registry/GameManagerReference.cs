namespace Quenloy.Framework.Registry;

/// <summary>A manager looked up on first use and then remembered. A readonly field could not remember it.</summary>
[Stored]
public struct GameManagerReference<T> where T : class, IGameManager
{
    [NonSerialized]
    T? _managerReference;

    /// <summary>The manager, or null with a warning for as long as none is registered.</summary>
    public T? Value => _managerReference ??= ManagersHolder.Get<T>();

    /// <summary>The manager, for a consumer that cannot work without it.</summary>
    public T Required => _managerReference ??= ManagersHolder.Require<T>();

    public void UpdateReference(T newValue) => _managerReference = newValue;
}

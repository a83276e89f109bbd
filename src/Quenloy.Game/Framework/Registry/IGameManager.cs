namespace Quenloy.Framework.Registry;

/// <summary>Marks a service that can be registered with <see cref="ManagersHolder"/>.</summary>
public interface IGameManager;

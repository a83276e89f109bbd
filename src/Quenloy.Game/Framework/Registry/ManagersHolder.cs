using System.Diagnostics.CodeAnalysis;

namespace Quenloy.Framework.Registry;

/// <summary>The one place where the running game's managers are found.</summary>
public static class ManagersHolder
{
    static OrderedDictionary<Type, IGameManager> Managers => Runtime.Current.Local<Table>().Entries;

    /// <summary>Registers a manager under its own class, in the place of an earlier one.</summary>
    public static void AddManager(IGameManager manager) => Managers[manager.GetType()] = manager;

    /// <summary>Registers a manager under an interface, so that another implementation can take its place.</summary>
    public static void AddManager<T>(IGameManager manager) where T : IGameManager => Managers[typeof(T)] = manager;

    public static void AddManagers(params IGameManager[] managers)
    {
        foreach (var manager in managers)
        {
            AddManager(manager);
        }
    }

    public static void RemoveManager(IGameManager manager) => Managers.Remove(manager.GetType());

    public static bool TryGetManager<T>([NotNullWhen(true)] out T? manager, GetManagerFilter filter = GetManagerFilter.AnyAssignable)
        where T : class, IGameManager
    {
        manager = filter switch
        {
            GetManagerFilter.SpecificType => Managers.GetValueOrDefault(typeof(T)) as T,
            GetManagerFilter.AnyAssignable => Find<T>(),
            _ => null,
        };
        if (manager is null)
        {
            ShowWarningMessage<T>(filter);
        }

        return manager is not null;
    }

    /// <summary>The first registered <typeparamref name="T"/>, or null with a warning.</summary>
    public static T? Get<T>() where T : class, IGameManager => TryGetManager<T>(out var manager) ? manager : null;

    /// <summary>A manager that the caller cannot work without.</summary>
    public static T Require<T>() where T : class, IGameManager =>
        Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    /// <summary>Like <see cref="Get{T}"/> but silent, for a manager whose absence is normal.</summary>
    public static T? Find<T>() where T : class, IGameManager
    {
        foreach (var (key, manager) in Managers)
        {
            if (typeof(T).IsAssignableFrom(key))
            {
                return (T)manager;
            }
        }

        return null;
    }

    public static void ShowWarningMessage<T>(GetManagerFilter filter) =>
        Log.Warning($"Couldn't get manager {typeof(T).FullName} with filter {filter}");

    sealed class Table
    {
        public OrderedDictionary<Type, IGameManager> Entries { get; } = [];
    }
}

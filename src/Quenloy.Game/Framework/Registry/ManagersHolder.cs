using System.Diagnostics.CodeAnalysis;

namespace Quenloy.Framework.Registry;

/// <summary>The one place where the running game's managers are found.</summary>
public static class ManagersHolder
{
    static Table Managers => Runtime.Current.Local<Table>();

    /// <summary>Registers a manager under its own class, in the place of an earlier one.</summary>
    public static void AddManager(IGameManager manager) => Managers.Set(manager.GetType(), manager);

    /// <summary>Registers a manager under an interface, so that another implementation can take its place.</summary>
    public static void AddManager<T>(IGameManager manager) where T : IGameManager => Managers.Set(typeof(T), manager);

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
            GetManagerFilter.SpecificType => Managers.Entries.GetValueOrDefault(typeof(T)) as T,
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
        var managers = Managers;
        if (!managers.Found.TryGetValue(typeof(T), out var found))
        {
            managers.Found[typeof(T)] = found = managers.Entries.FirstOrDefault(entry => typeof(T).IsAssignableFrom(entry.Key)).Value;
        }

        return (T?)found;
    }

    public static void ShowWarningMessage<T>(GetManagerFilter filter) =>
        Log.Warning($"Couldn't get manager {typeof(T).FullName} with filter {filter}");

    /// <remarks>
    /// What a search by kind found is remembered until the next change: components ask for their managers every frame,
    /// and a search compares the kind with every entry.
    /// </remarks>
    sealed class Table
    {
        public OrderedDictionary<Type, IGameManager> Entries { get; } = [];

        public Dictionary<Type, IGameManager?> Found { get; } = [];

        public void Set(Type key, IGameManager manager)
        {
            Entries[key] = manager;
            Found.Clear();
        }

        public void Remove(Type key)
        {
            Entries.Remove(key);
            Found.Clear();
        }
    }
}

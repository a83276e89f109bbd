namespace Quenloy.Engine.Scenes;

/// <summary>Swaps the active scene. A scene is the template registered under "Scenes/" and its name.</summary>
public static class SceneManager
{
    public const string Folder = "Scenes/";

    /// <summary>Raised with the scene's name once its objects have been created, before their first frame.</summary>
    public static event Action<string> SceneLoaded
    {
        add => Current.Loaded += value;
        remove => Current.Loaded -= value;
    }

    public static string ActiveSceneName => Current.ActiveName;

    /// <summary>The root of a scene that has been built and is not shown yet.</summary>
    internal static SceneObject? WaitingScene => Current.Loading?.Root;

    static State Current => Runtime.Current.Local<State>();

    /// <summary>Attaches a node at the top of the world; it goes with the active scene unless it is kept.</summary>
    public static T Add<T>(T node)
        where T : ISceneNode =>
        Runtime.Current.World.Add(node);

    public static void Load(string name) => Activate(name, Build(name));

    /// <summary>Builds the scene in the next frame and shows it in a later one, as soon as activation is allowed.</summary>
    public static SceneLoad LoadAsync(string name) => Current.Loading = new SceneLoad(name);

    internal static void AdvanceLoading()
    {
        if (Current.Loading is not null)
        {
            Log.Guard(Advance, Current);
        }
    }

    static void Advance(State state)
    {
        // Taken out first, so that a scene that fails to build is not tried again in every frame.
        var load = state.Loading!;
        state.Loading = null;
        if (load.Root is not null && load.AllowActivation)
        {
            load.IsDone = true;
            Activate(load.Name, load.Root);
        }
        else
        {
            load.Root ??= Build(load.Name);
            state.Loading = load;
        }
    }

    static SceneObject Build(string name) =>
        Resources.Load<SceneObject>(Folder + name) ?? throw new InvalidOperationException($"There is no scene '{name}'.");

    static void Activate(string name, SceneObject root)
    {
        var runtime = Runtime.Current;
        foreach (var old in runtime.World.Children.Where(child => !child.IsKept).ToList())
        {
            old.DestroyNow();
        }

        runtime.Camera.Position = Vector2.Zero;
        Current.ActiveName = name;
        Add(root.Named(name));
        Current.Loaded?.Invoke(name);
    }

    sealed class State
    {
        public string ActiveName { get; set; } = "";

        public SceneLoad? Loading { get; set; }

        public Action<string>? Loaded { get; set; }
    }
}

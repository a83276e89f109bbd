namespace Quenloy.Startup;

/// <summary>The first scene: the loader, and the services that stay for the whole game.</summary>
public static class LoaderScene
{
    public const string Name = "Loader";

    const string ConfigFolder = "config";
    const float LoadingSeconds = 1.5f;

    public static SceneObject Build()
    {
        var entry = new GameEntry { defaultConfigPath = ConfigFolder, fakeLoadingSeconds = LoadingSeconds };
        return new SceneObject().Stretched().With(entry, new LockFPS()).Holding(KeptServices.Build(), new GlobalHostObject(), new SaveManager());
    }
}

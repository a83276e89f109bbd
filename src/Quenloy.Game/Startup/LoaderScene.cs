namespace Quenloy.Startup;

/// <summary>The first scene: the loader, and the services that stay for the whole game.</summary>
public static class LoaderScene
{
    public const string Name = "Loader";

    const string ConfigFolder = "config";
    const float LoadingSeconds = 1.5f;

    public static SceneObject Build()
    {
        var logo = new RigView("props/loader").At(0, 560);
        var bar = Kit.Bar(Hue.Gold, width: 760).At(0, -760);
        var entry = new GameEntry
        {
            defaultConfigPath = ConfigFolder,
            progressSlider = bar.Slider,
            animation = logo,
            fakeLoadingSeconds = LoadingSeconds,
        };
        return new SceneObject().Stretched()
            .With(entry, new LockFPS())
            .Holding(Kit.Backdrop("backdrops/academy-dusk"), logo, bar)
            .Holding(KeptServices.Build(), new GlobalHostObject(), new SaveManager());
    }
}

/*
 * Builds the scene that GameEntry.Launch loads first: the logo and progress bar, the GameEntry
 * that runs the start, and the services beside it. The logo, bar and purchase handler are made
 * before GameEntry, whose required members take them, and the same instances then go into the
 * scene, so GameEntry moves the bar that is shown.
 */
using Quenloy.MainScreen.Tutorial;
using Quenloy.Services.Developer;
using Quenloy.Services.Reminders;
using Quenloy.Shop.Purchases;

namespace Quenloy.Startup;

/// <summary>The first scene: the loader, and the services that stay for the whole game.</summary>
public static class LoaderScene
{
    public const string Name = "Loader";

    const string ConfigFolder = "config";
    const string Academy = "backdrops/academy-dusk";
    /// <summary>
    /// GameEntry fills the bar over this time, so 0.75 seconds gives 0.5, and the login may use
    /// what is left of it before the update check.
    /// </summary>
    const float LoadingSeconds = 1.5f;

    public static SceneObject Build()
    {
        Camera.Main.Backdrop = Sprite.Load(Academy);

        var logo = new RigView("props/loader").At(0, 560);
        var bar = Kit.Bar(Hue.Gold, width: 760, height: 76, icon: "icons/event-gallery-boom").At(10, -800);
        bar.Label.Term = "Common/Loading";
        var purchases = new InAppHandler();
        var entry = new GameEntry
        {
            inAppHandler = purchases,
            defaultConfigPath = ConfigFolder,
            progressSlider = bar.Slider,
            animation = logo,
            fakeLoadingSeconds = LoadingSeconds,
            velderNotifications = new VelderNotifications(),
        };
        return new SceneObject().Stretched()
            .With(entry, new LockFPS())
            .Holding(Kit.Backdrop(Academy), Kit.Sparkles(1000, 640, rate: 4).At(0, 600), logo, bar)
            .Holding(KeptServices.Build().With(TutorialLayout.InputFilter()), new GlobalHostObject(), PurchaseLayout.Handler(purchases))
            .Holding(entry.velderNotifications, new SaveManager(), UnsavedProgressNotice.Build())
            .Holding(Application.IsDebugBuild ? [new DebugConsole()] : []);
    }
}

namespace Quenloy.Startup;

/// <summary>Every scene, window and room that is built by code, under the resource path it is loaded by.</summary>
public static class Templates
{
    public static IReadOnlyDictionary<string, Func<object>> All { get; } = new Dictionary<string, Func<object>>
    {
        // Scenes
        [SceneManager.Folder + LoaderScene.Name] = LoaderScene.Build,
        [SceneManager.Folder + MainScene.Name] = MainScene.Build,

        // Slot machine

        // Rooms

        // Conversations, chat and dressing

        // Main screen

        // Cards

        // Secret room

        // Shop

        // Offers, gifts and the VIP club

        // Services
    };

    static string Window(string key) => WindowsManager.TemplatePath(key);
}

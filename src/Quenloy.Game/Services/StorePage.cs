namespace Quenloy.Services;

/// <summary>The game's page in each platform's store.</summary>
public static class StorePage
{
    public static string Android => Application.Settings["links.storePage.android"];

    public static string IOS => Application.Settings["links.storePage.ios"];

    /// <summary>Opens the first link on Android, and the second anywhere else.</summary>
    public static void Open(string androidLink, string iosLink) =>
        Application.OpenLink(Application.Platform == Platform.Android ? androidLink : iosLink);
}

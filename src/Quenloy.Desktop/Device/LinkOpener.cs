using SDL;

namespace Quenloy.Desktop.Device;

/// <summary>Hands web and mail links to the desktop, and nothing else: other schemes can start programs.</summary>
static class LinkOpener
{
    public static void Open(string link)
    {
        if (Vet(link) is not { } address)
        {
            Log.Warning($"The link '{link}' was not opened: only http, https and mailto links are.");
        }
        else if (!SDL3.SDL_OpenURL(address))
        {
            Log.Warning($"The link '{address}' could not be opened: {SDL3.SDL_GetError()}");
        }
    }

    /// <summary>The link in its escaped form, or none when it must not be opened.</summary>
    public static string? Vet(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto"
            ? address.AbsoluteUri
            : null;
}

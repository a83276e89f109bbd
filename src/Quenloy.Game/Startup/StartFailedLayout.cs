namespace Quenloy.Startup;

/// <summary>The look of <see cref="StartFailedWindow"/>.</summary>
public static class StartFailedLayout
{
    public static SceneObject Build()
    {
        var reason = Kit.Paragraph(null);
        var quit = Kit.Button("Quit", "Startup/Quit", ButtonStyle.Plain, width: 360);
        return Kit.Popup(
            new StartFailedWindow { reasonLabel = reason, quitButton = quit, ignoreHide = true },
            "Startup/CannotStart",
            Kit.Column(Kit.Picture("icons/alert", 200), reason, quit),
            closable: false);
    }
}

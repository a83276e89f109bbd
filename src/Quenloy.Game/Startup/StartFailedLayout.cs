namespace Quenloy.Startup;

/// <summary>The look of <see cref="StartFailedWindow"/>: the trouble, the file to blame in its own line, what to do.</summary>
public static class StartFailedLayout
{
    public static SceneObject Build()
    {
        var reason = Kit.Paragraph(null);
        var file = Kit.Paragraph(null, color: Palette.Coral).Named("DamagedFile");
        file.Weight = FontWeight.ExtraBold;
        var advice = Kit.Paragraph(null);
        var quit = Kit.Button("Quit", "Startup/Quit", ButtonStyle.Plain, width: 360);
        return Kit.Popup(
            new StartFailedWindow { reasonLabel = reason, fileLabel = file, adviceLabel = advice, quitButton = quit, ignoreHide = true },
            "Startup/CannotStart",
            Kit.Column(Kit.Picture("icons/alert", 170), reason, file, advice, quit),
            closable: false);
    }
}

namespace Quenloy.Startup;

/// <summary>
/// Says why the game cannot start, in place of a loader that would wait for ever: which file that came with it is
/// damaged, if one is, and that installing it again mends that. It only quits.
/// </summary>
public sealed class StartFailedWindow : AnimatedWindow
{
    public const string Key = nameof(StartFailedWindow);

    // The folder of the shipped files as the player finds it beside the game.
    const string ContentFolderName = "content/";

    public required Label reasonLabel;
    public required Label fileLabel;
    public required Label adviceLabel;
    public required Button quitButton;

    /// <param name="args">The damaged file's path below the content folder, or nothing when no file is to blame.</param>
    protected override void OnInit(WindowArgs args)
    {
        var damaged = args.Get<string>(0);
        reasonLabel.Term = damaged is null ? "Startup/Failed" : "Startup/Damaged";
        fileLabel.Text = damaged is null ? "" : ContentFolderName + damaged;
        fileLabel.Object.Active = damaged is not null;
        adviceLabel.Term = "Startup/Reinstall";
        quitButton.Clicked += Application.Quit;
    }
}

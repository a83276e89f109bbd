namespace Quenloy.Startup;

/// <summary>Says in one line why the game cannot start, in place of a loader that would wait for ever; it only quits.</summary>
public sealed class StartFailedWindow : AnimatedWindow
{
    public const string Key = nameof(StartFailedWindow);

    public required Label reasonLabel;
    public required Button quitButton;

    protected override void OnInit(WindowArgs args)
    {
        reasonLabel.Text = args.Get<string>(0) ?? "";
        quitButton.Clicked += Application.Quit;
    }
}

namespace Quenloy.Services.Privacy;

/// <summary>Says what the game stores and sends. Closing it is the player's consent; its exit button quits instead.</summary>
public sealed class PrivacyPolicyWindow : AnimatedWindow
{
    public required Button exitButton;

    Action? _onCloseClicked;

    protected override void OnInit(WindowArgs args)
    {
        exitButton.Clicked += Application.Quit;
        _onCloseClicked = args.Get<Action>(0);
    }

    protected override void OnClosing() => _onCloseClicked?.Invoke();
}

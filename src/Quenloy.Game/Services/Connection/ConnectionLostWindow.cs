namespace Quenloy.Services.Connection;

/// <summary>Says that there is no network. Its retry button closes it once there is one.</summary>
public sealed class ConnectionLostWindow : AnimatedWindow
{
    public required Button retryButton;

    protected override void OnInit(WindowArgs args) => retryButton.Clicked += OnRetryButtonClicked;

    void OnRetryButtonClicked()
    {
        if (Application.IsInternetReachable)
        {
            Close();
        }
    }
}

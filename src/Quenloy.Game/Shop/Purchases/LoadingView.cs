namespace Quenloy.Shop.Purchases;

/// <summary>The spinner that covers the game while a purchase runs.</summary>
public sealed class LoadingView : Component
{
    public required SceneObject view;
    public required Image loadingIcon;

    /// <summary>Degrees a frame.</summary>
    public float rotationSpeed = 3;

    /// <summary>The seconds after a pause or a resume at which a spinner gives up on hearing of its purchase's end.</summary>
    public float delayTimer = 3;

    bool _isLoading;

    public void Show()
    {
        if (Application.IsInternetReachable)
        {
            view.Active = _isLoading = true;
        }
    }

    public void Hide() => view.Active = _isLoading = false;

    protected override void OnStart()
    {
        this.Subscribe<IapStartedSignal>(Show);
        this.Subscribe<IapEndedSignal>(Hide);
        Hide();
    }

    protected override void OnUpdate()
    {
        if (_isLoading)
        {
            loadingIcon.Object.Rotation -= rotationSpeed;
        }
    }

    protected override void OnPause(bool paused)
    {
        if (_isLoading)
        {
            After(Wait.Seconds(delayTimer), Hide);
        }
    }
}

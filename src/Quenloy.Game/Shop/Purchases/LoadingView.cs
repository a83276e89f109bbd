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

    /// <summary>A purchase runs, whether or not the spinner is in view.</summary>
    public bool IsLoading => _isLoading;

    public void Show()
    {
        if (Application.IsInternetReachable)
        {
            _isLoading = true;
            view.Active = !PurchaseSheet.IsShowing;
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
        // The store's own sheet is the sign that it waits for the player; a spinner under it would sit on some other item.
        view.Active = _isLoading && !PurchaseSheet.IsShowing;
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

using Quenloy.Locations;
using Quenloy.Locations.Dialogs;

namespace Quenloy.Services.Rating;

/// <summary>Asks for a rating once in the game's life, in the quiet moment after enough gifts and conversations.</summary>
public sealed class RateUsWatcher : Component
{
    public const int RequiredCount = 12;
    public const string RateUsCounterKey = "RateUsCounter";
    public const string RateUsWindowShownKey = "RateUsWindowShown";

    /// <summary>The seconds without a touch, and without a window, that the player is given before being asked.</summary>
    public const float QuietSeconds = 1.5f;

    GameManagerReference<DataStorage> _dataStorage;
    GameManagerReference<IWindowManager> _windows;
    int _counter;
    bool _isShown;
    bool _isDue;
    float _quietFor;

    protected override void OnCreate()
    {
        if (_dataStorage.Value is { } data)
        {
            _counter = data.TryGetData(RateUsCounterKey, 0);
            _isShown = data.TryGetData(RateUsWindowShownKey, false);
        }

        if (_isShown)
        {
            Object.Destroy();
            return;
        }

        this.Subscribe<GiftAnimationComplete>(TryShowWindow);
        this.Subscribe<DialogFinishedSignal>(TryShowWindow);
        this.Subscribe<LocationStagePurchasedSignal>(UpdateProgress);
    }

    void UpdateProgress()
    {
        _counter++;
        _dataStorage.Value?.PutData(RateUsCounterKey, _counter);
    }

    void TryShowWindow()
    {
        if (_counter >= RequiredCount && !_isShown)
        {
            _isDue = true;
        }
    }

    // A window that sprang up as the gift landed would take the tap that the player had already begun, on Gifts or
    // the chat, for one of its stars. So it waits for a moment in which the player touches nothing and reads nothing.
    protected override void OnUpdate()
    {
        if (!_isDue)
        {
            return;
        }

        var input = Runtime.Current.Input;
        var busy = input.WasAnythingPressed || input.IsPointerDown || _windows.Value?.IsOpenAnyWindow() == true;
        _quietFor = busy ? 0 : _quietFor + Time.DeltaTime;
        if (_quietFor < QuietSeconds)
        {
            return;
        }

        // The window keeps itself as shown once it begins to be seen: a save made while it is still set up unseen, and
        // an ending after it, would otherwise lose for good a prompt that the player never saw.
        _isDue = false;
        _isShown = true;
        Windows.Open(WindowsList.RateUsWindow);
    }
}

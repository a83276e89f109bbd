using Quenloy.Locations;
using Quenloy.Locations.Dialogs;

namespace Quenloy.Services.Rating;

/// <summary>Asks for a rating once in the game's life, in the quiet moment after enough gifts and conversations.</summary>
public sealed class RateUsWatcher : Component
{
    public const int RequiredCount = 12;
    public const string RateUsCounterKey = "RateUsCounter";
    public const string RateUsWindowShownKey = "RateUsWindowShown";

    GameManagerReference<DataStorage> _dataStorage;
    int _counter;
    bool _isShown;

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
        if (_counter < RequiredCount || _isShown)
        {
            return;
        }

        _isShown = true;
        _dataStorage.Value?.PutData(RateUsWindowShownKey, true);
        Windows.Open(WindowsList.RateUsWindow);
    }
}

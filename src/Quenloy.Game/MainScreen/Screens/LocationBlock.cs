/*
 * Counts play time frame by frame in a routine, stores the running total, and opens the DailyBonus
 * screen once it passes SecondsToOpen. OnCreate restores the total and starts the routine;
 * IsLocationAvailable and SecondsToWait read the state it leaves.
 */
using Quenloy.MainScreen.Tutorial;

namespace Quenloy.MainScreen.Screens;

/// <summary>Keeps the prize wheel's screen closed for the first minutes of play after the tutorial.</summary>
public sealed class LocationBlock : Component
{
    public const string StorageKey = "IsFirstLaunch";
    public const string GameTimeKey = "GameTimeKey";
    public const float SecondsToOpen = 360;

    GameManagerReference<DataStorage> _dataStorage;
    GameManagerReference<TutorialController> _tutorial;
    bool _canSwitchToDailyBonus;
    float _currentGameTime;

    public bool IsLocationAvailable(ContainerType screen) => screen != ContainerType.DailyBonus || _canSwitchToDailyBonus;

    /// <summary>The play time still to go before the wheel opens; zero once it is open.</summary>
    public float SecondsToWait => _canSwitchToDailyBonus ? 0 : Math.Max(0, SecondsToOpen - _currentGameTime);

    protected override void OnCreate()
    {
        _currentGameTime = _dataStorage.Required.TryGetData(GameTimeKey, 0f);
        _canSwitchToDailyBonus = _dataStorage.Required.TryGetData(StorageKey, false);
        if (GlobalHostObject.Instance?.StartRoutine(CountPlayTime()) is { } counting)
        {
            // The routine runs on the global host rather than here, so its Stop is handed to Own
            // to end it with this component.
            Own(counting.Stop);
        }
    }

    IEnumerator<Wait> CountPlayTime()
    {
        // The body runs before the test: a stored total of 361 waits one frame, then opens the
        // screen and fires the signal again in the new session.
        do
        {
            yield return Wait.NextFrame;
            if (_tutorial.Required.TutorialCompleted)
            {
                _currentGameTime += Time.DeltaTime;
                _dataStorage.Required.PutData(GameTimeKey, _currentGameTime);
            }
        }
        while (_currentGameTime <= SecondsToOpen);

        _canSwitchToDailyBonus = true;
        SignalBus.Fire(new DailyBonusUnlockedSignal());
    }
}

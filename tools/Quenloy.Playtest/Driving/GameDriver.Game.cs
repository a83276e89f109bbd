using Quenloy.Locations;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Playtest.Driving;

// What a tester may know of the game, and the short cuts that spare the taps leading up to what is being tried.
public partial class GameDriver
{
    const float ClosingSeconds = 0.5f;

    public string Scene => With(() => SceneManager.ActiveSceneName);

    /// <summary>Null outside the main scene.</summary>
    public ContainerType? CurrentScreen => Runtime.World.Find<UIContainersSwitcher>()?.CurrentContainer;

    /// <summary>The name of the tutorial's step, while there is one.</summary>
    public string? TutorialStep => With(() => ManagersHolder.Find<TutorialController>()?.RunningStep?.Name);

    /// <summary>The keys of the open windows, the topmost last.</summary>
    public IReadOnlyList<string> OpenWindows => [.. Windows.OpenKeys];

    public DataStorage Data => Manager<DataStorage>();

    /// <summary>Everything that the player holds now, as the save would keep it.</summary>
    public Holdings Holdings => With(() => Holdings.Of((SaveSystem)ManagersHolder.Require<ISaveSystem>()));

    public VelderWallet Wallet => Manager<VelderWallet>();

    /// <summary>What the game owes the player now and has not handed over, one record of the ledger each ("OwedPayout SlotBet").</summary>
    public IReadOnlyList<string> Owed => [.. Manager<Ledger>().Open.Select(owed => $"{owed.GetType().Name} {owed.Name}".TrimEnd())];

    public int Level => With(() => ManagersHolder.Find<LocationsController>()?.MaxLocationIndex ?? 0);

    public GameState State => new(
        Scene,
        CurrentScreen?.ToString(),
        Level,
        TutorialStep,
        OpenWindows,
        Enum.GetValues<VelderCurrencyType>().ToDictionary(currency => $"{currency}", currency => $"{Balance(currency)}"),
        Log.Errors.Count);

    public T Manager<T>()
        where T : class, IGameManager =>
        With(ManagersHolder.Require<T>);

    /// <summary>A balance document, as the game has read it.</summary>
    public T Config<T>(string name)
        where T : class =>
        Manager<ConfigManager>().TryGetConfig<T>(name) ?? throw Failure($"There is no document '{name}'.");

    public BigInteger Balance(VelderCurrencyType currency) => Wallet.GetCurrency(currency);

    public void SetBalance(VelderCurrencyType currency, BigInteger amount) => Wallet.SetCurrency(currency, amount);

    public void Fire<T>(T signal)
        where T : Signal =>
        Manager<ISignalSystem>().Fire(signal);

    /// <summary>A list that collects the signals of this class from now until the game ends.</summary>
    public List<T> Record<T>()
        where T : Signal
    {
        var signals = new List<T>();
        Manager<ISignalSystem>().Subscribe<T>(signals.Add);
        return signals;
    }

    /// <summary>Moves to a screen, and fails when it is locked.</summary>
    public void GoTo(ContainerType screen)
    {
        Find<UIContainersSwitcher>().MoveTo(screen, duration: 0, delay: 0);
        Wait(SettleSeconds);
        if (CurrentScreen != screen)
        {
            throw Failure($"The screen {screen} is locked.");
        }
    }

    public bool IsOpen(string windowKey) => OpenWindows.Contains(windowKey);

    /// <summary>Opens a window as its opener would, and lets it come to rest.</summary>
    public void Open(string windowKey, params ReadOnlySpan<object?> arguments)
    {
        Windows.Open(windowKey, arguments);
        WaitForWindow(windowKey);
    }

    /// <summary>Waits for a window to open and come to rest.</summary>
    public void WaitForWindow(string windowKey, float seconds = Patience)
    {
        WaitUntil(() => Windows.Find(windowKey) is not null, seconds, $"the window {windowKey}");
        Wait(SettleSeconds);
    }

    public void WaitForClose(string windowKey, float seconds = Patience) =>
        WaitUntil(() => !IsOpen(windowKey), seconds, $"the window {windowKey} to close");

    /// <summary>Closes every window, and those that are queued behind it, without collecting what they offer.</summary>
    /// <param name="keep">Windows to leave open, and those beneath them.</param>
    public void CloseWindows(params string[] keep)
    {
        var windows = Windows;
        for (var left = Patience; windows.OpenKeys is [.., var top] && !keep.Contains(top); left -= ClosingSeconds)
        {
            if (left <= 0)
            {
                throw Failure("The windows keep coming.");
            }

            windows.Find(top)?.Back();
            if (windows.Find(top) is { IsClosing: false })
            {
                windows.Close(top);
            }

            Wait(ClosingSeconds);
        }
    }

    WindowsManager Windows => Manager<WindowsManager>();

    T With<T>(Func<T> read)
    {
        Runtime.MakeCurrent();
        return read();
    }
}

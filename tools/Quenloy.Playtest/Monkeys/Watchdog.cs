using Quenloy.Framework.Saving.Format;
using Quenloy.Slot;

namespace Quenloy.Playtest.Monkeys;

/// <summary>Knows what must hold whatever the player does, and notes how far she has come.</summary>
sealed class Watchdog
{
    static readonly VelderCurrencyType[] Currencies = Enum.GetValues<VelderCurrencyType>();

    readonly GameDriver _game;
    long _frames;

    public Watchdog(GameDriver game)
    {
        _game = game;
        game.FramePlayed += _ => CheckFrame();
    }

    /// <summary>The time in which frames were played; pauses and absences do not count.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds((double)_frames / GameDriver.FramesPerSecond);

    public HashSet<string> WindowsSeen { get; } = [];

    public void CheckSave()
    {
        var path = Path.Combine(_game.DataFolder, SaveSystem.FileName);
        try
        {
            if (File.Exists(path))
            {
                GraphReader.Read<SaveContainer>(File.ReadAllBytes(path), StoredTypeCatalog.Game);
            }
        }
        catch (Exception failure)
        {
            throw _game.Failure($"The save does not load: {failure.Message}");
        }
    }

    /// <summary>Taps back to the slot machine, whose button must then turn the reels or ask for energy.</summary>
    public void CheckWayToSpin()
    {
        _game.ReturnToSlot();
        var machine = _game.Find<SlotMachine>();
        _game.Tap("Spin");
        _game.WaitUntil(
            () => machine.State != SlotMachineState.Idle || _game.IsOpen(WindowsList.OutOfEnergyWindow),
            GameDriver.TapPatience,
            "the spin button to answer");
    }

    void CheckFrame()
    {
        _frames++;
        WindowsSeen.UnionWith(ManagersHolder.Find<WindowsManager>()?.OpenKeys ?? []);
        var wallet = ManagersHolder.Find<VelderWallet>();
        foreach (var currency in Currencies)
        {
            if (wallet?.GetCurrency(currency) < 0)
            {
                throw _game.Failure($"The balance of {currency} is negative.");
            }
        }
    }
}

using System.Text.RegularExpressions;
using Quenloy.Engine.Device.Purchasing;
using Quenloy.Framework.Energy;
using Quenloy.Framework.Saving.Format;
using Quenloy.MainScreen.Counters;
using Quenloy.Slot;
using Quenloy.Startup;

namespace Quenloy.Playtest.Monkeys;

/// <summary>Knows what must hold whatever the player does, and notes how far she has come.</summary>
sealed partial class Watchdog
{
    static readonly VelderCurrencyType[] Currencies = Enum.GetValues<VelderCurrencyType>();

    readonly GameDriver _game;
    readonly Dictionary<string, int> _framesOpen = [];
    Ending? _ending;
    long _frames;

    public Watchdog(GameDriver game)
    {
        _game = game;
        game.FramePlayed += _ => CheckFrame();
    }

    /// <summary>The time in which frames were played; pauses and absences do not count.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds((double)_frames / GameDriver.FramesPerSecond);

    public IReadOnlyCollection<string> WindowsSeen => _framesOpen.Keys;

    /// <summary>The windows open in any frame since this was last cleared.</summary>
    public HashSet<string> WindowsOpened { get; } = [];

    /// <summary>The share of the time played in which this window was open.</summary>
    public double ShareOf(string windowKey) => (double)_framesOpen.GetValueOrDefault(windowKey) / _frames;

    /// <summary>The endings whose next start was held against what they left.</summary>
    public int EndingsChecked { get; private set; }

    /// <summary>
    /// Just before the game ends, on whatever screen, notes what it holds and owes and what it has in flight, for the next
    /// start that settles to be held against. A start that has not settled yet has changed nothing that the last ending
    /// left on disk, which stays what the next start is held against.
    /// </summary>
    public Ending NoteEnding()
    {
        if (ManagersHolder.Find<Ledger>() is not { Settled: true })
        {
            return _ending ??= new Ending(Possessions.OfFile(Path.Combine(_game.DataFolder, SaveSystem.FileName)), 0, PurchaseInFlight);
        }

        // The tutorial's own spin, ended before it is priced, gives its bet back.
        var machine = _game.Runtime.World.Find<SlotMachine>();
        var betGivenBack = machine is { State: not SlotMachineState.Idle } && _game.Manager<Ledger>().Find<DrawnSpin>() is null
            ? machine.betButton.CurrentBet
            : 0;
        return _ending = new Ending(Possessions.Of(_game), betGivenBack, PurchaseInFlight);
    }

    /// <summary>
    /// A purchase that the store has yet to answer, or has approved and not heard acknowledged, which the next start may
    /// grant; a store not reached yet may hold either.
    /// </summary>
    static bool PurchaseInFlight => Store.IsBuying || Store.Unacknowledged is not { Count: 0 };

    /// <summary>Has the next start that settles held against this ending.</summary>
    public void Expect(Ending ending) => _ending = ending;

    public void CheckTexts()
    {
        if (_game.Texts.Find(Nonsense().IsMatch) is { } text)
        {
            throw _game.Failure($"The screen shows '{text}'.");
        }
    }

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

    /// <summary>Taps back to the slot machine, where the counters must come to show what the wallet holds.</summary>
    public void CheckWayToSlot()
    {
        _game.ReturnToSlot();
        var counters = _game.Runtime.World.FindAll<WalletViewItem>();
        _game.WaitUntil(
            () => counters.TrueForAll(counter => counter.textField.Text == _game.Balance(counter.velderCurrencyType).ToReadableString()),
            what: "the counters to agree with the wallet");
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

    /// <summary>A negative number, a format that was never filled in, or a number that is none.</summary>
    [GeneratedRegex(@"(^|[\s:])-\d+($|[^\d%])|\{\d|NaN|∞")]
    private static partial Regex Nonsense();

    void CheckStart(Ending ending)
    {
        var maxEnergy = _game.Manager<EnergyManager>().MaxEnergy;
        if (ending.Held.Against(Possessions.Of(_game), ending.EnergyInFlight, maxEnergy, ending.StoreBuying).ToList() is [_, ..] faults)
        {
            throw _game.Failure(
                $"Once the game had started again and settled:{Environment.NewLine}{string.Join(Environment.NewLine, faults)}"
                + $"{Environment.NewLine}Owed at the ending: {ending.Held.OwedLine}");
        }

        EndingsChecked++;
    }

    void CheckFrame()
    {
        _frames++;
        if (_ending is { } ending && ManagersHolder.Find<Ledger>() is { Settled: true })
        {
            _ending = null;
            CheckStart(ending);
        }

        foreach (var windowKey in ManagersHolder.Find<WindowsManager>()?.OpenKeys ?? [])
        {
            _framesOpen[windowKey] = _framesOpen.GetValueOrDefault(windowKey) + 1;
            WindowsOpened.Add(windowKey);
        }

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

/// <summary>What a game held and owed as it ended, and what it had in flight that no record holds.</summary>
/// <param name="EnergyInFlight">Energy that the ending gives back.</param>
/// <param name="StoreBuying">A purchase was in flight at the store, which may grant it at the next start.</param>
sealed record Ending(Possessions Held, BigInteger EnergyInFlight, bool StoreBuying);

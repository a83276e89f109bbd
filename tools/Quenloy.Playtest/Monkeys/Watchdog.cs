using System.Text.RegularExpressions;
using Quenloy.Framework.Saving.Format;
using Quenloy.MainScreen.Counters;
using Quenloy.Slot;
using Quenloy.Startup;

namespace Quenloy.Playtest.Monkeys;

/// <summary>Knows what must hold whatever the player does, and notes how far she has come.</summary>
sealed partial class Watchdog
{
    static readonly VelderCurrencyType[] Currencies = Enum.GetValues<VelderCurrencyType>();

    // Energy and event points are left out: the clock may take those.
    static readonly VelderCurrencyType[] Keepsakes = [VelderCurrencyType.Money, VelderCurrencyType.Keys, VelderCurrencyType.Jewelry];

    readonly GameDriver _game;
    readonly Dictionary<string, int> _framesOpen = [];
    Dictionary<VelderCurrencyType, BigInteger>? _belongings;
    long _frames;

    public Watchdog(GameDriver game)
    {
        _game = game;
        game.FramePlayed += _ => CheckFrame();
    }

    /// <summary>The time in which frames were played; pauses and absences do not count.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds((double)_frames / GameDriver.FramesPerSecond);

    public IReadOnlyCollection<string> WindowsSeen => _framesOpen.Keys;

    /// <summary>The share of the time played in which this window was open.</summary>
    public double ShareOf(string windowKey) => (double)_framesOpen.GetValueOrDefault(windowKey) / _frames;

    /// <summary>Just before the game ends, notes what the next start must still have.</summary>
    public void NoteBelongings()
    {
        if (_game.Scene == MainScene.Name)
        {
            _belongings = Keepsakes.ToDictionary(currency => currency, _game.Balance);
        }
    }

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

    void CheckBelongings(Dictionary<VelderCurrencyType, BigInteger> before)
    {
        foreach (var (currency, amount) in before)
        {
            if (_game.Balance(currency) < amount)
            {
                throw _game.Failure($"{currency} was {amount} when the game ended, and is less now.");
            }
        }
    }

    void CheckFrame()
    {
        _frames++;
        if (_belongings is { } before && _game.Scene == MainScene.Name)
        {
            _belongings = null;
            CheckBelongings(before);
        }

        foreach (var windowKey in ManagersHolder.Find<WindowsManager>()?.OpenKeys ?? [])
        {
            _framesOpen[windowKey] = _framesOpen.GetValueOrDefault(windowKey) + 1;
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

/*
 * Gives the debug console its options: members marked with Option become controls under the
 * category named first. Commands act through the managers or by firing game signals. SetCurrency
 * works on the type and amount entered beforehand, so those must be set first. The weight
 * properties share one cached SpinResultWeights: they read from it, and Change alters it and hands
 * it back to the spin provider.
 */
using Quenloy.Collection.Cards;
using Quenloy.Locations;
using Quenloy.Locations.Dialogs;
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.Slot;
using Quenloy.Slot.Outcome;

namespace Quenloy.Services.Developer;

/// <summary>The short cuts that the debug console offers a tester. The game itself never calls them.</summary>
public sealed class DeveloperOptions
{
    const string Odds = "Slot Machine";
    const int MaxWeight = 100;
    const int CardCount = 48;

    GameManagerReference<ISpinProvider> _spinResultProvider;
    /// <summary>
    /// Filled by Weights on first use. While the provider has nothing to give, it stays null and
    /// the next read asks again.
    /// </summary>
    SpinResultWeights? _weights;

    public static DeveloperOptions Current => Runtime.Current.Local<DeveloperOptions>();

    [Option("Currency")]
    public VelderCurrencyType VelderCurrencyType { get; set; }

    [Option("Currency", "Value (can be formula)")]
    public string Amount { get; set; } = "";

    /// <summary>
    /// Replaces the balance, where AddCurrency adds to it. ParseAmount runs before SetCurrency, so
    /// a refused text leaves the wallet as it was.
    /// </summary>
    [Option("Currency", "Set currency")]
    public void SetCurrency() => ManagersHolder.Require<VelderWallet>().SetCurrency(VelderCurrencyType, ParseAmount());

    public void AddCurrency(BigInteger amount) => ManagersHolder.Require<VelderWallet>().Increase(VelderCurrencyType, amount);

    /// <summary>
    /// Kept in the preferences, so it outlasts the session until it is switched off or RemoveSave
    /// clears it.
    /// </summary>
    [Option("Dialogs", "Show correct answer")]
    public bool IsCorrectAnswerVisible
    {
        get => Preferences.GetInt(DialogView.AnswerCheatKey) > 0;
        set => Preferences.SetInt(DialogView.AnswerCheatKey, value ? 1 : 0);
    }

    [Option("Tutorial", "SkipTutorial")]
    public void SkipTutorial() => ManagersHolder.Require<TutorialController>().OnTutorialCompleted();

    /// <summary>
    /// The file and the preferences go before the signal, so that its listeners find them already
    /// cleared. File.Delete does not throw over a file that is not there.
    /// </summary>
    [Option("Saves", "Delete save & quit")]
    public void RemoveSave()
    {
        File.Delete(Path.Combine(Application.DataFolder, SaveSystem.FileName));
        Preferences.DeleteAll();
        SignalBus.Fire(new DeleteSaveSignal());
    }

    [Option("Collection", "Get random card")]
    public void GetRandomCard()
    {
        // The card is added first, so that whoever hears of the update can see it and the save
        // asked for last can include it.
        ManagersHolder.Require<CardCollectionManager>().AddCard(Rng.Range(0, CardCount));
        SignalBus.Fire(new CollectionUpdatedSignal());
        SignalBus.Fire(new SaveGameSignal());
    }

    [Option("Collection", "CompleteFirstDialog")]
    public void CompleteFirstDialog() => SignalBus.Fire(new GirlProgressCompletedSignal { id = 0 });

    [Option("Other", "SkipLocationsAnimation")]
    public bool SkipLocationsAnimation
    {
        get;
        set
        {
            // Stored before the signal goes out, so a listener that reads the property finds the
            // new value.
            field = value;
            SignalBus.Fire(new SkipLocationsAnimationSignal { Skip = value });
        }
    }

    [Option("Other", "Skip location")]
    public void SkipLocation()
    {
        var locations = ManagersHolder.Require<LocationsController>();
        // The last location has none after it: with 5 locations this fires up to index 3 and does
        // nothing at 4.
        if (locations.MaxLocationIndex < locations.TotalLocationsCount - 1)
        {
            SignalBus.Fire(new LocationCompletedSignal());
        }
    }

    [Option("Other", "Complete Location Progress")]
    public void CompleteLocationProgress() =>
        ManagersHolder.Require<LocationPurchasesManager>()
            .CompleteLocation(ManagersHolder.Require<LocationsController>().CurrentLocationIndex);

    [Option("Ads", "SHow Suite", ClosesConsole = true)]
    public void ShowSuite() => Application.Ads.ShowTestSuite();

    /// <summary>
    /// Reads 0 when the symbol has no entry or the weights are not loaded; setting it goes through
    /// Change, which throws in the second case. The other triples below work the same way.
    /// </summary>
    [Option(Odds, Max = MaxWeight)]
    public int MoneyWeight { get => WeightOf(SlotMachineItem.Money); set => SetTripleItemWeight(SlotMachineItem.Money, value); }

    [Option(Odds, Max = MaxWeight)]
    public int WalletWeight { get => WeightOf(SlotMachineItem.Wallet); set => SetTripleItemWeight(SlotMachineItem.Wallet, value); }

    [Option(Odds, Max = MaxWeight)]
    public int RaidWeight { get => WeightOf(SlotMachineItem.Raid); set => SetTripleItemWeight(SlotMachineItem.Raid, value); }

    [Option(Odds, Max = MaxWeight)]
    public int JackpotWeight { get => WeightOf(SlotMachineItem.Jackpot); set => SetTripleItemWeight(SlotMachineItem.Jackpot, value); }

    [Option(Odds, Max = MaxWeight)]
    public int DressingWeight { get => WeightOf(SlotMachineItem.Dressing); set => SetTripleItemWeight(SlotMachineItem.Dressing, value); }

    [Option(Odds, Max = MaxWeight)]
    public int EnergyWeight { get => WeightOf(SlotMachineItem.Energy); set => SetTripleItemWeight(SlotMachineItem.Energy, value); }

    [Option(Odds, Max = MaxWeight)]
    public int KeyWeight { get => WeightOf(SlotMachineItem.Key); set => SetTripleItemWeight(SlotMachineItem.Key, value); }

    [Option(Odds, Max = MaxWeight)]
    public int EventWeight { get => WeightOf(SlotMachineItem.Event); set => SetTripleItemWeight(SlotMachineItem.Event, value); }

    /// <summary>
    /// Held in a field of its own, not in the list of triples, so no entry has to be found or
    /// added.
    /// </summary>
    [Option(Odds, Max = MaxWeight)]
    public int DoubleWeight { get => Weights?.doubleWeight ?? 0; set => Change(weights => weights.doubleWeight = value); }

    [Option(Odds, Max = MaxWeight)]
    public int RandomWeight { get => Weights?.randomWeight ?? 0; set => Change(weights => weights.randomWeight = value); }

    /// <summary>The spin weights in use, which last until the game ends. Null while start-up has not read them.</summary>
    public SpinResultWeights? Weights => _weights ??= _spinResultProvider.Value?.GetWeights();

    public TripleItemWeight? GetTripleItemWeight(SlotMachineItem slotMachineItem) =>
        Weights?.tripleWeights.Find(entry => entry.item == slotMachineItem);

    /// <summary>Sets the weight of a symbol's triple; a symbol that has no entry gets one.</summary>
    public void SetTripleItemWeight(SlotMachineItem slotMachineItem, int value) => Change(weights =>
    {
        // Change has made sure of the weights, so null here means that the symbol has no entry
        // yet, not that nothing is loaded.
        if (GetTripleItemWeight(slotMachineItem) is { } entry)
        {
            entry.weight = value;
        }
        else
        {
            weights.tripleWeights.Add(new TripleItemWeight { item = slotMachineItem, weight = value });
        }
    });

    int WeightOf(SlotMachineItem item) => GetTripleItemWeight(item)?.weight ?? 0;

    void Change(Action<SpinResultWeights> change)
    {
        var weights = Weights ?? throw new InvalidOperationException("The spin weights are not loaded.");
        // The cached object is altered first and then passed on, so the provider gets the full set
        // of weights, not just the one that changed.
        change(weights);
        _spinResultProvider.Value?.SetWeights(weights);
    }

    // The parser takes an unknown word for a parameter worth 0, which would empty the wallet over a slip of the finger.
    BigInteger ParseAmount()
    {
        if (string.IsNullOrWhiteSpace(Amount))
        {
            throw new FormatException("Type a value first.");
        }

        // "2*500" gives 1000 and passes; "abc" leaves a parameter behind and "-5" has a negative
        // sign, so both are refused. 0 passes and empties the balance.
        return new ExpressionParser().EvaluateExpression(Amount) is { Parameters.Count: 0, Value.Sign: >= 0 } formula
            ? formula.Value
            : throw new FormatException($"'{Amount}' is not an amount of 0 or more.");
    }
}

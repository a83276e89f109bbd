using System.Globalization;
using System.Text.RegularExpressions;
using Quenloy.Framework.Saving.Format;
using Quenloy.Locations.Dialogs;
using Quenloy.Locations.Dressing;
using Quenloy.Slot.Events;
using Quenloy.Slot.Jackpot;
using Quenloy.Startup;

namespace Quenloy.Playtest.Monkeys;

/// <summary>
/// What the player holds, one measure at a time, with what the ledger owes her in currency counted as held: each currency,
/// each card, the sets collected, the level, each girl's stage, each piece of clothing won, each teacher's level, and the
/// points of the weekly event's run. A game that ends and starts again may give her more of a measure only from what was
/// open in the ledger or in flight when it ended, and never less.
/// </summary>
sealed partial class Possessions
{
    /// <summary>The measures that may grow only from something in the ledger that pays that way.</summary>
    public enum Kind { Currency, Cards, Progress, Clothes, Teachers }

    static readonly Kind[] AllKinds = Enum.GetValues<Kind>();

    readonly Dictionary<string, (Kind Kind, BigInteger Amount)> _measures = [];
    readonly List<(Type Kind, string Print)> _records;
    readonly BigInteger _owedEnergy;
    readonly int _eventStages;

    // The weekly event and when its progress was last saved, which a start keeps only for the same event, for a while.
    readonly (string Id, DateTime Saved) _eventRun;

    Possessions(Holdings holdings, IEnumerable<Owed> records)
    {
        var open = records.ToList();
        _records = [.. open.Select(record => (record.GetType(), Holdings.OfOne(record).ToString()))];
        var values = holdings.Values;
        foreach (var (path, value) in values)
        {
            if (Measure(path, value) is ({ } name, var kind, var amount))
            {
                _measures[name] = (kind, amount);
            }
        }

        foreach (var owed in open.OfType<OwedPayout>())
        {
            _owedEnergy += owed.Left(VelderCurrencyType.Energy);
            foreach (var currency in Enum.GetValues<VelderCurrencyType>())
            {
                Add(currency == VelderCurrencyType.EventItems ? EventPoints : $"{currency}", Kind.Currency, owed.Left(currency));
            }
        }

        _eventRun = ($"{values.GetValueOrDefault(EventIdPath)}", values.GetValueOrDefault(EventDatePath) as DateTime? ?? default);
        var stages = _eventStages = int.TryParse($"{values.GetValueOrDefault(EventStagePath)}", CultureInfo.InvariantCulture, out var stage) ? stage : 0;
        for (var passed = 0; passed < stages; passed++)
        {
            Add(EventPoints, Kind.Currency, Number(values.GetValueOrDefault($"{EventStagesPath}[{passed}].rewards[0].eventPoints")));
        }
    }

    const string EventPoints = "points of the event's run";
    const string EventIdPath = "Managers.SlotEventsSaveContainer.currentEventId";
    const string EventDatePath = "Managers.SlotEventsSaveContainer.date";
    const string EventStagePath = "Managers.SlotEventsSaveContainer.currentStage";
    const string EventStagesPath = "Managers.SlotEventsSaveContainer.currentStageRewards";


    /// <summary>The kinds of the records that the ledger held open.</summary>
    public string OwedLine => _records.Count == 0 ? "nothing" : string.Join(", ", _records.Select(record => record.Kind.Name));

    /// <summary>What the running game holds and owes.</summary>
    public static Possessions Of(GameDriver game) => new(game.Holdings, game.Manager<Ledger>().Open);

    /// <summary>What a save file holds and owes; a new player's wallet for a game that has never been saved.</summary>
    public static Possessions OfFile(string path)
    {
        var root = Read(path);
        var storage = root.containers.OfType<DataStorage>().FirstOrDefault();
        var open = storage?.KeysStartingWith("").Select(key => storage.TryGetData<Owed>(key, out var record) ? record : null).OfType<Owed>();
        return new Possessions(Holdings.Of(root.containers), open ?? []);
    }

    /// <summary>The containers of a save file, or those that a new game starts with when there is none.</summary>
    public static SaveContainer Read(string path) => File.Exists(path)
        ? GraphReader.Read<SaveContainer>(File.ReadAllBytes(path), StoredTypeCatalog.Game)
        : new SaveContainer { containers = [GameEntry.NewPlayersWallet()] };

    /// <summary>What this value of the holdings counts for in its measure; null for a path that is none.</summary>
    public static BigInteger? Counted(string path, object? value) => Measure(path, value) is ({ }, _, var amount) ? amount : null;

    /// <summary>
    /// How the game that started after this ending stands against it, one line for each measure that it lost or that grew
    /// beyond what the ending could still pay; empty when none did.
    /// </summary>
    /// <param name="energyInFlight">Energy that the ending may give back, such as the bet of the tutorial's own spin.</param>
    /// <param name="maxEnergy">Up to which the clock refills energy while the game is away, before what was owed lands.</param>
    /// <param name="storeBuying">A purchase awaited the store, which may grant it at the next start.</param>
    public IEnumerable<string> Against(Possessions after, BigInteger energyInFlight, BigInteger maxEnergy, bool storeBuying)
    {
        // A record that the start has handed over or changed has paid what its kind pays; one still open as it was has paid
        // nothing yet. What the ledger owed in currency is counted as held on both sides.
        var landed = _records.Where(record => record.Kind != typeof(OwedPayout) && !after._records.Contains(record)).Select(record => record.Kind).ToHashSet();
        var mayGrow = storeBuying ? [.. AllKinds] : landed.SelectMany(Pays).ToHashSet();
        var mayFall = landed.SelectMany(Takes).ToHashSet();

        // Points that buy a stage of the event's run pay its rewards. The end of a run starts its points afresh, once
        // they have bought the stages that they reach in it. A save dates its progress within its own run, and the runs of
        // an event are a week apart, so two dates of one event days apart, either way (the device's clock may have been set
        // back to an earlier run), are of two runs.
        var runEnded = after._eventRun.Id != _eventRun.Id || (after._eventRun.Saved - _eventRun.Saved).Duration() >= SlotEventsManager.ProgressLifetime;
        if (runEnded)
        {
            mayFall.Add(EventPoints);
        }

        if (runEnded || after._eventStages > _eventStages)
        {
            mayGrow.UnionWith([Kind.Currency, Kind.Cards]);
        }

        foreach (var name in _measures.Keys.Union(after._measures.Keys).Order(StringComparer.Ordinal))
        {
            var (kind, before) = _measures.GetValueOrDefault(name);
            var (kindAfter, now) = after._measures.GetValueOrDefault(name);
            kind = _measures.ContainsKey(name) ? kind : kindAfter;
            var most = before;
            if (name == $"{VelderCurrencyType.Energy}")
            {
                most = BigInteger.Max(before - _owedEnergy, maxEnergy) + _owedEnergy + energyInFlight;
            }

            if (now < before && !mayFall.Contains(name))
            {
                yield return $"{name} was {before} when the game ended, and is {now} once it has started again.";
            }
            else if (now > most && !mayGrow.Contains(kind))
            {
                yield return $"{name} was {before} when the game ended, which could pay no more, and is {now} once it has started again.";
            }
        }
    }

    /// <summary>What a record of this kind may pay as it lands, beyond what the ledger counts in currency.</summary>
    static IEnumerable<Kind> Pays(Type kind) =>
        kind == typeof(JackpotTrade) ? [Kind.Currency]
        : kind == typeof(OwedDressingPick) ? [Kind.Clothes]
        : AllKinds;

    /// <summary>What a record of this kind may take as it lands: full bars of gold are traded for money, hearts for a conversation's energy.</summary>
    static IEnumerable<string> Takes(Type kind) =>
        kind == typeof(JackpotTrade) ? [$"{VelderCurrencyType.Gold}"]
        : kind == typeof(OwedDialog) ? [$"{VelderCurrencyType.Hearts}"]
        : [];

    void Add(string name, Kind kind, BigInteger amount) => _measures[name] = (kind, _measures.GetValueOrDefault(name).Amount + amount);

    static (string?, Kind, BigInteger) Measure(string path, object? value)
    {
        if (Wallet().Match(path) is { Success: true } wallet)
        {
            // Event points are counted with the stages that they have bought.
            var currency = wallet.Groups[1].Value;
            return (currency == $"{VelderCurrencyType.EventItems}" ? EventPoints : currency, Kind.Currency, Number(value));
        }

        if (Card().Match(path) is { Success: true } card)
        {
            return ($"card {card.Groups[1].Value}", Kind.Cards, Number(value));
        }

        if (path.EndsWith("CollectionSaveContainer.setsCollected.Count", StringComparison.Ordinal))
        {
            return ("sets collected", Kind.Cards, Number(value));
        }

        if (path.EndsWith("DataStorage._data[MaxLocationIndex]", StringComparison.Ordinal))
        {
            return ("level", Kind.Progress, Number(value));
        }

        if (Stage().Match(path) is { Success: true } stage)
        {
            return ($"stage of room {stage.Groups[1].Value}, girl {stage.Groups[2].Value}", Kind.Progress, Number(value));
        }

        if (Clothes().Match(path) is { Success: true } clothes)
        {
            return ($"clothes {clothes.Groups[1].Value}", Kind.Clothes, true.Equals(value) ? 1 : 0);
        }

        return Teacher().Match(path) is { Success: true } teacher
            ? ($"level of teacher {teacher.Groups[1].Value}", Kind.Teachers, Number(value))
            : (null, Kind.Currency, 0);
    }

    static BigInteger Number(object? value) => value switch
    {
        BigInteger amount => amount,
        string text when BigInteger.TryParse(text, CultureInfo.InvariantCulture, out var amount) => amount,
        _ => 0,
    };

    [GeneratedRegex(@"VelderWallet\._wallet\[(\w+)\]$")]
    private static partial Regex Wallet();

    [GeneratedRegex(@"CollectionSaveContainer\.cards\[(\d+)\]$")]
    private static partial Regex Card();

    [GeneratedRegex(@"_data\[LocationsPurchasesData\]\._locationPurchasesDataList\[(\d+)\]\.progress\[(\d+)\]\.currentStage$")]
    private static partial Regex Stage();

    [GeneratedRegex(@"_data\[(Location_\d+\]\.progress\[\d+\]\.clothesStates\[\d+)\]\.isAvailable$")]
    private static partial Regex Clothes();

    [GeneratedRegex(@"TeacherBonusNewSaveContainer\.bonuses\[(\d+)\]\._currentLevel$")]
    private static partial Regex Teacher();
}

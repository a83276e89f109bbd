namespace Quenloy.Slot.Outcome;

/// <summary>Scripts a new player's first ten spins: three quiet ones, then every basic triple once, in a saved random order.</summary>
public sealed class TutorialSpinResultProvider : ISpinProvider
{
    public const string TutorialSpinMapping = "TutorialSpinMapping";
    public const string TutorialSpinIndex = "TutorialSpinIndex";
    public const int ScriptedSpins = 10;

    const int QuietSpins = 3;
    const int Unscripted = -1;

    readonly ISpinProvider _provider;
    readonly DataStorage _dataStorage = ManagersHolder.Require<DataStorage>();
    readonly int[] _spinMapping;
    int _currentSpinIdx;

    public TutorialSpinResultProvider(ISpinProvider provider)
    {
        _provider = provider;
        _spinMapping = _dataStorage.TryGetData<int[]>(TutorialSpinMapping, out var saved) ? saved : DrawMapping();
        _dataStorage.PutData(TutorialSpinMapping, _spinMapping);
        _currentSpinIdx = _dataStorage.TryGetData(TutorialSpinIndex, 0);

        // The script moves on at the latest in the frame in which the spin is priced: the tutorial's spin that the game ended
        // before then gave its bet back, and is played again.
        if (!IsComplete)
        {
            SignalBus.Subscribe<OnSlotFired>(KeepPlace);
        }
    }

    public event Action? TutorialSpinsCompletedEvent;

    public bool IsComplete => _currentSpinIdx >= _spinMapping.Length;

    /// <summary>Whether the script is over, for callers that may ask before the slot screen has been shown.</summary>
    public static bool IsCompleteIn(DataStorage storage) => storage.TryGetData(TutorialSpinIndex, out int given) && given >= ScriptedSpins;

    /// <summary>Stores how many scripted spins have been given, once the last of them is kept as drawn or has been priced.</summary>
    public void KeepPlace() => _dataStorage.PutData(TutorialSpinIndex, _currentSpinIdx);

    public List<SlotMachineItem> GetSpinResult()
    {
        if (IsComplete)
        {
            return _provider.GetSpinResult();
        }

        var result = ScriptedResult();
        if (++_currentSpinIdx >= _spinMapping.Length)
        {
            TutorialSpinsCompletedEvent?.Invoke();
        }

        return result;
    }

    public List<SlotMachineItem> GetRandomItems() => _provider.GetRandomItems();

    public void SetWeights(SpinResultWeights weights) => _provider.SetWeights(weights);

    public SpinResultWeights GetWeights() => _provider.GetWeights();

    static int[] DrawMapping()
    {
        var mapping = Enumerable.Repeat(Unscripted, ScriptedSpins).ToArray();
        var freeSpins = Enumerable.Range(QuietSpins, ScriptedSpins - QuietSpins).ToList();
        for (var item = SlotMachineItem.Money; item <= SlotMachineItem.Energy; item++)
        {
            var spin = freeSpins.Random();
            freeSpins.Remove(spin);
            mapping[spin] = (int)item;
        }

        return mapping;
    }

    List<SlotMachineItem> ScriptedResult()
    {
        if (_currentSpinIdx < QuietSpins)
        {
            return _provider.GetRandomItems();
        }

        if (_spinMapping[_currentSpinIdx] == Unscripted)
        {
            return _provider.GetSpinResult();
        }

        var item = (SlotMachineItem)_spinMapping[_currentSpinIdx];
        return [item, item, item];
    }
}

using Quenloy.Collection.Chests;

namespace Quenloy.Shop.Calendar;

/// <summary>The chests of a collected day that have yet to be opened. They lie in the save, so a game that ends first keeps them.</summary>
[Stored]
public sealed class OwedChests
{
    const string Key = "RestoreCalendarChests";

    readonly List<int> _chestIds = [];

    public bool Any => _chestIds.Count > 0;

    public static OwedChests Load() => ManagersHolder.Require<DataStorage>().TryGetData(Key, new OwedChests());

    public void Add(int chestId) => _chestIds.Add(chestId);

    /// <summary>Opens one after another, striking each off as its cards are granted.</summary>
    public void OpenAll(Action? done)
    {
        if (_chestIds is not [var next, ..])
        {
            done?.Invoke();
            return;
        }

        _chestIds.RemoveAt(0);
        ManagersHolder.Require<ChestRewardManager>().ChestRewardProvider.OpenChest(next, 1, () => OpenAll(done));
    }
}

using Quenloy.Collection.Chests;

namespace Quenloy.Shop.Calendar;

/// <summary>
/// The chests of a collected day that have yet to be opened. They are kept with the day's collection, and each is struck
/// off as its cards are granted; what a game that ended first left, the offers open once the main scene can show them.
/// </summary>
[Stored]
public sealed class OwedChests : Owed
{
    readonly List<int> _chestIds = [];

    public bool Any => _chestIds.Count > 0;

    public override OwedEnd End => OwedEnd.Resumed;

    /// <summary>The chests left to open, or none.</summary>
    public static OwedChests Load() => Ledger.Find<OwedChests>() ?? new OwedChests();

    public void Add(int chestId)
    {
        _chestIds.Add(chestId);
        Keep();
    }

    /// <summary>Opens one after another, striking each off as its cards are granted.</summary>
    public void OpenAll(Action? done)
    {
        if (_chestIds is not [var next, ..])
        {
            done?.Invoke();
            return;
        }

        _chestIds.RemoveAt(0);
        if (_chestIds.Count == 0)
        {
            Strike();
        }

        ManagersHolder.Require<ChestRewardManager>().ChestRewardProvider.OpenChest(next, 1, () => OpenAll(done));
    }
}

using static Quenloy.Collection.Chests.ChestRewardProvider;

namespace Quenloy.Collection.Chests;

/// <summary>What some chests of one kind held. It is the player's already, and only has to be shown.</summary>
public sealed class ChestHaul(int chestId)
{
    GameManagerReference<IWindowManager> _windows;

    /// <summary>The cards of each chest, in the order of opening.</summary>
    public List<List<RewardCardInfo>> Chests { get; } = [];

    public List<EnergyRewardData> CompletedSets { get; } = [];

    /// <summary>Shows a window for each chest, and then one for each set that they have completed.</summary>
    /// <param name="onComplete">Runs when the last window has closed; at once if there is none.</param>
    public void Show(Action? onComplete)
    {
        var queue = _windows.Required.CreateSequence();
        foreach (var cards in Chests)
        {
            queue.AddWindow(WindowsList.ChestOpenWindow, chestId, cards);
        }

        foreach (var (setId, amount) in CompletedSets)
        {
            queue.AddWindow(WindowsList.EnergyRewardWindow, setId, amount);
        }

        queue.OnSequenceCompleted += onComplete;
        queue.Start();
    }
}

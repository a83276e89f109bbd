using Quenloy.Collection.Chests;

namespace Quenloy.Slot.Raid;

/// <summary>One kind of chest: its id, the term of its name and its picture.</summary>
public readonly record struct ChestView(int chestId, string textKey, SceneObject chest);

/// <summary>
/// Shows a chest found in a raid, and opens it on closing. Takes the chest's id, what to call once it is opened, and the
/// cards that it holds when they have been granted already (otherwise they are drawn as it opens).
/// </summary>
public sealed class RaidChestRewardWindow : AnimatedWindow
{
    public required IReadOnlyList<ChestView> chestViews;
    public required Label title;

    GameManagerReference<ChestRewardManager> _chestRewardManager;

    public event Action? OnWindowClosing;

    // The raid waits for the chest, so no way out may skip the opening.
    protected override bool BackCloses => true;

    protected override void OnInit(WindowArgs args)
    {
        if (!args.TryGet<int>(0, out var chestId))
        {
            return;
        }

        foreach (var view in chestViews)
        {
            view.chest.Active = view.chestId == chestId;
            if (view.chest.Active)
            {
                title.SetTerm(view.textKey);
            }
        }

        var opened = args.Get<Action>(1);
        var haul = args.Get<ChestHaul>(2);
        OnWindowClosing += () => OpenChest(chestId, haul, opened);
    }

    protected override void OnClosing() => OnWindowClosing?.Invoke();

    void OpenChest(int chestId, ChestHaul? haul, Action? opened)
    {
        if (haul is not null)
        {
            haul.Show(opened);
        }
        else if (_chestRewardManager.Value is { } chests)
        {
            chests.ChestRewardProvider.OpenChest(chestId, 1, opened);
        }
        else
        {
            opened?.Invoke();
        }
    }
}

using Quenloy.Collection.Chests;

namespace Quenloy.Slot.Raid;

/// <summary>One kind of chest: its id, the term of its name and its picture.</summary>
public readonly record struct ChestView(int chestId, string textKey, SceneObject chest);

/// <summary>Shows a chest found in a raid, and opens it on closing. Takes the chest's id and what to call once it is opened.</summary>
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
        OnWindowClosing += () => OpenChest(chestId, opened);
    }

    protected override void OnClosing() => OnWindowClosing?.Invoke();

    void OpenChest(int chestId, Action? opened)
    {
        if (_chestRewardManager.Value is { } chests)
        {
            chests.ChestRewardProvider.OpenChest(chestId, 1, opened);
        }
        else
        {
            opened?.Invoke();
        }
    }
}

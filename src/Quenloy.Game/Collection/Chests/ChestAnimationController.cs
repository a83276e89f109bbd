namespace Quenloy.Collection.Chests;

/// <summary>Drops one of the chests into view and opens it.</summary>
public sealed class ChestAnimationController : Component
{
    /// <summary>In the order of the chests' ids, which start at 1.</summary>
    public required RigView[] chestAnim;

    /// <param name="callback">Runs when the chest has landed and is about to open; at once for a chest that has no rig.</param>
    public void Animate(int chestIdx, Action? callback)
    {
        foreach (var (index, rig) in chestAnim.Index())
        {
            rig.Object.Active = index == chestIdx;
        }

        if (chestAnim.ElementAtOrDefault(chestIdx) is not { } shown)
        {
            callback?.Invoke();
            return;
        }

        var chest = shown.State;
        Sounds.Play("chest-drop");
        chest.Play(0, "start_fly", loop: false).Completed += () =>
        {
            callback?.Invoke();
            Sounds.Play("chest-open");
            chest.Play(0, "open", loop: false);
            chest.Queue(0, "idle_open", loop: true);
        };
    }
}

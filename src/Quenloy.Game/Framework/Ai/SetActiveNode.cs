/*
 * Assigns the given flag to its target on each tick and succeeds at once, whatever the flag was
 * before.
 */
namespace Quenloy.Framework.Ai;

/// <summary>Switches an object on or off.</summary>
public sealed class SetActiveNode(SceneObject target, bool active) : BehTreeNode
{
    public override BtState Tick()
    {
        target.Active = active;
        return BtState.Success;
    }

    public override string ToString() => $"Set Active : {target.Name} = {active}";
}

/*
 * Writes one fixed value to one animator parameter on each tick and succeeds at once.
 */
using Quenloy.Engine.States;

namespace Quenloy.Framework.Ai;

/// <summary>Sets an animator's bool parameter.</summary>
public sealed class SetBoolNode(Animator animator, string name, bool value) : BehTreeNode
{
    /// <summary>
    /// Hashed once, so that ticks pass the id.
    /// </summary>
    readonly int _id = Animator.Hash(name);

    public override BtState Tick()
    {
        animator.SetBool(_id, value);
        return BtState.Success;
    }

    public override string ToString() => $"SetBool : {name} = {value}";
}

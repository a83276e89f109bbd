/*
 * Sets or resets one trigger, as chosen at construction, and succeeds in the same tick without
 * waiting for the animator to react.
 */
using Quenloy.Engine.States;

namespace Quenloy.Framework.Ai;

/// <summary>Sets or resets an animator's trigger.</summary>
public sealed class TriggerNode(Animator animator, string name, bool set) : BehTreeNode
{
    readonly int _id = Animator.Hash(name);

    public override BtState Tick()
    {
        if (set)
        {
            animator.SetTrigger(_id);
        }
        else
        {
            animator.ResetTrigger(_id);
        }

        return BtState.Success;
    }

    public override string ToString() => $"Trigger : {name}";
}

using Quenloy.Engine.States;

namespace Quenloy.Framework.Ai;

/// <summary>Sets or resets an animator's trigger.</summary>
public sealed class TriggerNode(Animator animator, string name, bool set) : BehTreeNode
{
    readonly int _id = Animator.Hash(name);

    public override BtState Tick()
    {
        Action<int> change = set ? animator.SetTrigger : animator.ResetTrigger;
        change(_id);
        return BtState.Success;
    }

    public override string ToString() => $"Trigger : {name}";
}

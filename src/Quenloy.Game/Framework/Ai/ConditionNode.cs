namespace Quenloy.Framework.Ai;

/// <summary>Succeeds when its condition holds, and fails otherwise.</summary>
public sealed class ConditionNode(Func<bool> func) : BehTreeNode
{
    public override BtState Tick() => func() ? BtState.Success : BtState.Failure;

    public override string ToString() => $"ConditionNode : {func.Method}";
}

namespace Quenloy.Framework.Ai;

/// <summary>Stops the whole tree.</summary>
public sealed class TerminateNode : BehTreeNode
{
    public override BtState Tick() => BtState.Abort;
}

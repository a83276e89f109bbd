/*
 * Writes one fixed message on each tick and succeeds at once.
 */
namespace Quenloy.Framework.Ai;

/// <summary>Writes to the log.</summary>
public sealed class LogNode(string message) : BehTreeNode
{
    public override BtState Tick()
    {
        Log.Info(message);
        return BtState.Success;
    }
}

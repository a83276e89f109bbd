/*
 * Counts finished passes of the inherited block and succeeds in the tick that ends the last.
 */
namespace Quenloy.Framework.Ai;

/// <summary>Runs its block a number of times.</summary>
public sealed class RepeatNode(int count) : BlockNode
{
    int _currentCount;

    public override BtState Tick()
    {
        // A count of 0 or less succeeds without ticking a child. The increment runs only when a
        // pass ends: with 2, the first gives 1 < 2 and continues, the second succeeds.
        if (count > 0 && (base.Tick() == BtState.Continue || ++_currentCount < count))
        {
            return BtState.Continue;
        }

        _currentCount = 0;
        return BtState.Success;
    }

    public override string ToString() => $"Repeat Until : {_currentCount} / {count}";
}

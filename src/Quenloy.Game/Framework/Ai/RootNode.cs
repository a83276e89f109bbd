namespace Quenloy.Framework.Ai;

/// <summary>The top of a tree: runs as many children as complete within one tick, and stays stopped once aborted.</summary>
public sealed class RootNode : BlockNode
{
    bool _isTerminated;

    public override BtState Tick()
    {
        while (!_isTerminated)
        {
            var state = Children[ActiveChild].Tick();
            _isTerminated = state == BtState.Abort;
            if (state is BtState.Continue or BtState.Abort)
            {
                return state;
            }

            if (Advance(atEnd: BtState.Success) == BtState.Success)
            {
                return BtState.Success;
            }
        }

        return BtState.Abort;
    }
}

namespace Quenloy.Framework.Ai;

/// <summary>Runs its block round and round while a condition holds, and fails at the first tick at which it does not.</summary>
public sealed class WhileNode(Func<bool> fn) : BlockNode
{
    public override BtState Tick()
    {
        if (!fn())
        {
            ResetChildren();
            return BtState.Failure;
        }

        base.Tick();
        return BtState.Continue;
    }

    public override string ToString() => $"While : {fn.Method}";
}

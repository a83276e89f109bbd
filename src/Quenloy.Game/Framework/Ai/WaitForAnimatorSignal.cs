/*
 * Registers itself with the matching SendSignal scripts, which write IsSet as their state is
 * entered, played and left; Tick only polls that flag.
 */
using Quenloy.Engine.States;

namespace Quenloy.Framework.Ai;

/// <summary>Runs until a <see cref="SendSignal"/> script of an animator raises its signal.</summary>
public sealed class WaitForAnimatorSignal : BehTreeNode
{
    readonly string _name;

    public WaitForAnimatorSignal(Animator animator, string name, string state, int layer)
    {
        _name = name;
        if (WaitForAnimatorState.CheckState(animator, state, layer))
        {
            // Skipped when the state is missing, so no script then sets the flag and Tick goes on
            // returning Continue.
            SendSignal.Register(animator, name, this);
        }
    }

    public bool IsSet { get; set; }

    public override BtState Tick()
    {
        var state = IsSet ? BtState.Success : BtState.Continue;
        // Uses up the signal, so that one raise cannot complete two waits.
        IsSet = false;
        return state;
    }

    public override string ToString() => $"Wait For Animator Signal : {_name}";
}

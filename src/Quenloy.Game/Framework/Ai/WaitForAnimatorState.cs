/*
 * Compares the layer's current state with a hashed name on each tick, and keeps nothing between
 * ticks. Its existence check also serves WaitForAnimatorSignal.
 */
using Quenloy.Engine.States;

namespace Quenloy.Framework.Ai;

/// <summary>Runs until a layer of an animator is in a state.</summary>
public sealed class WaitForAnimatorState : BehTreeNode
{
    readonly Animator _animator;
    readonly int _id;
    readonly int _layer;
    readonly string _stateName;

    public WaitForAnimatorState(Animator animator, string stateName, int layer)
    {
        _animator = animator;
        _id = Animator.Hash(stateName);
        _layer = layer;
        _stateName = stateName;
        // A missing state is only logged here; the node is still built, and runs on for as long as
        // nothing matches.
        CheckState(animator, stateName, layer);
    }

    public override BtState Tick()
    {
        var state = _animator.CurrentState(_layer);
        // The name may be given as a full path or in short form, so either hash counts as a match.
        return state.FullPathHash == _id || state.ShortNameHash == _id ? BtState.Success : BtState.Continue;
    }

    public override string ToString() => $"Wait For State : {_stateName}";

    internal static bool CheckState(Animator animator, string stateName, int layer)
    {
        var exists = animator.HasState(layer, Animator.Hash(stateName));
        if (!exists)
        {
            Log.Error("The animator does not have state: " + stateName);
        }

        return exists;
    }
}

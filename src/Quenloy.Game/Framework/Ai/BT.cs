/*
 * Gives behaviour trees a short notation: each method only passes its arguments to a constructor
 * and returns a new node, so no state is shared between calls. The behaviour lies in the node
 * classes.
 */
using Quenloy.Engine.States;

namespace Quenloy.Framework.Ai;

/// <summary>Makes the nodes of a behaviour tree: <c>BT.Root().OpenBranch(BT.Call(Greet), BT.Wait(2))</c>.</summary>
public static class BT
{
    public static RootNode Root() => new();

    public static SequenceNode Sequence() => new();

    public static SelectorNode Selector(bool shuffle = false) => new(shuffle);

    public static RandomSequenceNode RandomSequence(int[]? weights = null) => new(weights);

    /// <summary>
    /// The action runs on each tick of the node, which succeeds in that same tick.
    /// </summary>
    public static ActionNode Call(Action action) => new(action);

    /// <summary>
    /// Takes a factory and not an enumerator, because a finished enumerator cannot be run again.
    /// The node asks for a new one when it is ticked after the routine has ended or yielded
    /// something other than Continue.
    /// </summary>
    public static ActionNode RunRoutine(Func<IEnumerator<BtState>> routineFactory) => new(routineFactory);

    public static ConditionalBranchNode If(Func<bool> condition) => new(condition);

    public static WhileNode While(Func<bool> condition) => new(condition);

    public static ConditionNode Condition(Func<bool> condition) => new(condition);

    public static RepeatNode Repeat(int count) => new(count);

    /// <summary>
    /// Counts scaled time, so the wait follows the game's time scale.
    /// </summary>
    public static WaitNode Wait(float seconds) => new(seconds, unscaledTime: false);

    public static TriggerNode Trigger(Animator animator, string name, bool set = true) => new(animator, name, set);

    public static SetBoolNode SetBool(Animator animator, string name, bool value) => new(animator, name, value);

    public static SetActiveNode SetActive(SceneObject target, bool active) => new(target, active);

    public static WaitForAnimatorState WaitForAnimatorState(Animator animator, string name, int layer = 0) => new(animator, name, layer);

    public static WaitForAnimatorSignal WaitForAnimatorSignal(Animator animator, string name, string state, int layer = 0) =>
        new(animator, name, state, layer);

    public static TerminateNode Terminate() => new();

    public static LogNode Log(string message) => new(message);
}

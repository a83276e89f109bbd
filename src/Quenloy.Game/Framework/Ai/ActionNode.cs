namespace Quenloy.Framework.Ai;

/// <summary>Calls code: an action at once, or a routine one step a tick for as long as it yields <c>Continue</c>.</summary>
public sealed class ActionNode : BehTreeNode
{
    readonly Action? _action;
    readonly Func<IEnumerator<BtState>>? _routineFactory;
    IEnumerator<BtState>? _routine;

    public ActionNode(Action action) => _action = action;

    public ActionNode(Func<IEnumerator<BtState>> routineFactory) => _routineFactory = routineFactory;

    public override BtState Tick()
    {
        _action?.Invoke();
        _routine ??= _routineFactory?.Invoke();
        var state = _routine?.MoveNext() == true ? _routine.Current : BtState.Success;
        if (state != BtState.Continue)
        {
            _routine = null;
        }

        return state;
    }

    public override string ToString() => $"Action : {_action?.Method ?? _routineFactory?.Method}";
}

using Quenloy.Engine.States;

namespace Quenloy.Framework.Ai;

/// <summary>Raises a signal once in each visit to its state, for the nodes that wait for it, until the state is left.</summary>
public sealed class SendSignal : StateScript
{
    public required string signal;

    /// <summary>The fraction of the state's clip at which the signal is raised.</summary>
    public float time;
    public bool fired;

    readonly List<WaitForAnimatorSignal> _listeners = [];

    public static void Register(Animator animator, string name, WaitForAnimatorSignal listener)
    {
        var senders = animator.Scripts<SendSignal>().Where(script => script.signal == name).ToList();
        senders.ForEach(sender => sender._listeners.Add(listener));
        if (senders.Count == 0)
        {
            Log.Error("Signal does not exist in animator: " + name);
        }
    }

    public override void OnStateEnter()
    {
        fired = false;
        Tell(false);
    }

    public override void OnStateUpdate(float normalizedTime)
    {
        if (!fired && normalizedTime >= time)
        {
            fired = true;
            Tell(true);
        }
    }

    public override void OnStateExit() => Tell(false);

    void Tell(bool isSet) => _listeners.ForEach(listener => listener.IsSet = isSet);
}

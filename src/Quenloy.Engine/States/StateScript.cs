namespace Quenloy.Engine.States;

/// <summary>Code attached to a state of an <see cref="Animator"/>.</summary>
public abstract class StateScript
{
    public virtual void OnStateEnter() { }

    public virtual void OnStateUpdate(float normalizedTime) { }

    public virtual void OnStateExit() { }
}

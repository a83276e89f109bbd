/*
 * Shows an overlay as the running step's options ask, and as those of fired hints do; without a
 * running step, only hints can show it.
 */
namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>An overlay for the chain's steps, which a feature's hint may call up as well.</summary>
public sealed class SetActiveOnStep : TutorialOverlay
{
    bool _isEvent;

    protected override void OnStart()
    {
        FollowEvents();
        if (ManagersHolder.Require<TutorialController>().RunningStep is not { } step)
        {
            OnChainEnded();
            return;
        }

        this.Subscribe<TutorialStepChangedSignal>(signal => Apply(signal.CurrentStep.Options));
        this.Subscribe<TutorialCompletedSignal>(OnChainEnded);
        Apply(step.Options);
    }

    protected override void ApplyEvent(TutorialOption[] options)
    {
        _isEvent |= options.Has<BlockBackground>();
        base.ApplyEvent(options);
    }

    /// <summary>
    /// Can only hide: the object keeps its state if a hint with an overlay has fired before.
    /// </summary>
    void OnChainEnded() => Object.Active &= _isEvent;
}

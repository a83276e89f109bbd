namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>Base of the overlays: the graphic on this object is shown while a step or a hint names its tag.</summary>
public abstract class TutorialOverlay : Component
{
    public required string tagName;

    protected void FollowEvents()
    {
        this.Subscribe<TutorialEventFiredSignal>(signal => ApplyEvent(signal.TutorialEvent.Options));
        this.Subscribe<TutorialEventHintCompletedSignal>(signal => Object.Active &= signal.TutorialEvent.Name != tagName);
    }

    protected virtual void ApplyEvent(TutorialOption[] options) => Apply(options);

    protected void Apply(TutorialOption[] options)
    {
        var wanted = options.Find<BlockBackground>();
        Object.Active = wanted?.Tag == tagName;
        if (wanted is not null)
        {
            Object.Require<Graphic>().RaycastTarget = wanted.Interactible;
        }
    }
}

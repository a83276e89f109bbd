/*
 * At creation the object stays visible only if the event is already stored as done; after that,
 * signals naming this event show the object and its hint together, hide the hint, or retire it.
 */
using Quenloy.MainScreen.Tutorial.Events;

namespace Quenloy.MainScreen.Tutorial.Hints;

/// <summary>Keeps its object hidden until a feature's hint has first fired, and shows a hint object with that firing.</summary>
public sealed class TutorialEventHint : Component
{
    public required string eventName;
    public required SceneObject hint;

    bool _retired;

    public void HintDisable() => hint.Active = false;

    protected override void OnCreate()
    {
        Object.Active &= ManagersHolder.Require<TutorialController>().EventFired(eventName);
        HintDisable();
        this.Subscribe<TutorialEventFiredSignal>(signal => IfMine(signal.TutorialEvent, () => Object.Active = hint.Active = true));
        this.Subscribe<TutorialEventHintTriggeredSignal>(signal => IfMine(signal.TutorialEvent, HintDisable));
        this.Subscribe<TutorialEventHintCompletedSignal>(signal => IfMine(signal.TutorialEvent, Retire));
    }

    void IfMine(TutorialEvent about, Action act)
    {
        if (!_retired && about.Name == eventName)
        {
            act();
        }
    }

    void Retire()
    {
        // Once this is set, IfMine drops later signals of the same name, so the hint cannot
        // reappear, while the object stays visible.
        _retired = true;
        HintDisable();
    }
}

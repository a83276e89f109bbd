/*
 * Moves target under parent when the hint named by tag fires, and back when that hint completes or
 * another one fires. Lend records the former parent, order and position, which the return draws
 * on. The parent, not the target, is what gets lifted above the input blocker.
 */
namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>Lends an object to another, lifted parent while a hint is up, so that it shows above its surroundings.</summary>
public sealed class MoveParentOnEvent : Component
{
    public required string tag;
    public required SceneObject target;
    public required SceneObject parent;
    public bool overriderPosition;
    public Vector2 pos;

    SceneObject? _previousParent;
    int _previousChildOrder;
    Vector2 _prevPos;

    protected override void OnStart()
    {
        this.Subscribe<TutorialEventFiredSignal>(signal => OnEventFired(signal.TutorialEvent.Name));
        this.Subscribe<TutorialEventHintCompletedSignal>(signal =>
        {
            if (signal.TutorialEvent.Name == tag)
            {
                GiveBack();
            }
        });
        // Catches up with a hint that fired before this component had subscribed.
        if (ManagersHolder.Require<TutorialController>().FindCurrentEvent(tag) is not null)
        {
            Lend();
        }
    }

    void OnEventFired(string eventName)
    {
        if (eventName == tag)
        {
            Lend();
        }
        else if (_previousParent is not null)
        {
            GiveBack();
            // Set only after the object is back under its old parent, because the index counts
            // among that parent's children.
            target.SiblingIndex = _previousChildOrder;
            target.Position = overriderPosition ? _prevPos : target.Position;
        }
    }

    void Lend()
    {
        // All three values must be read before SetParent, which changes the parent and the order.
        _previousParent = target.Parent;
        _previousChildOrder = target.SiblingIndex;
        _prevPos = target.Position;
        target.SetParent(parent, keepWorldPlace: true);
        target.Position = overriderPosition ? pos : target.Position;
        InputBlocker.Lift(parent);
    }

    void GiveBack()
    {
        if (_previousParent is not null)
        {
            InputBlocker.Lower(parent);
            target.SetParent(_previousParent, keepWorldPlace: true);
        }
    }
}

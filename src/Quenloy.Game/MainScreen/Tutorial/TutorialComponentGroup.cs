namespace Quenloy.MainScreen.Tutorial;

/// <summary>Tutorial components on a template that stay disabled, except in the one copy that the tutorial points at.</summary>
public sealed class TutorialComponentGroup : Component
{
    public List<Component> tutorialBehaviours = [];

    public void EnableItems() => tutorialBehaviours.ForEach(behaviour => behaviour.Enabled = true);
}

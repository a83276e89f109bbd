namespace Quenloy.MainScreen.Tutorial.Hints;

/// <summary>Shows an object during one step of the chain.</summary>
public sealed class TutorialHint : TutorialComponent
{
    public required string stepName;
    public required SceneObject hint;

    public void Disable() => hint.Active = false;

    protected override void ApplyStep(TutorialStep step) => hint.Active = step.Name == stepName;

    protected override void OnTutorialCompleted() => Disable();
}

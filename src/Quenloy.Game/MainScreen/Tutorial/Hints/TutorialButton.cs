namespace Quenloy.MainScreen.Tutorial.Hints;

/// <summary>Keeps a button hidden until its step is reached, and shows its hints, one at a time, during that step.</summary>
public sealed class TutorialButton : TutorialComponent
{
    public required string stepName;
    public required List<SceneObject> hints;

    /// <summary>Moves on to the next hint, round and round; a single hint is hidden.</summary>
    public void NextHint()
    {
        if (hints.FindIndex(hint => hint.Active) is >= 0 and var shown)
        {
            hints[(shown + 1) % hints.Count].Active = true;
            hints[shown].Active = false;
        }
    }

    protected override void OnStart()
    {
        Object.Active = Controller.TutorialCompleted || Controller.IsStepCompleted(stepName);
        base.OnStart();
    }

    protected override void ApplyStep(TutorialStep step)
    {
        Object.Active |= step.Name == stepName;
        ShowFirstHint(step.Name == stepName);
    }

    protected override void OnTutorialCompleted()
    {
        Object.Active = true;
        ShowFirstHint(false);
    }

    void ShowFirstHint(bool shown)
    {
        for (var i = 0; i < hints.Count; i++)
        {
            hints[i].Active = shown && i == 0;
        }
    }
}

namespace Quenloy.MainScreen.Tutorial;

/// <summary>Marks in the log each moment at which the tutorial changes what may be touched.</summary>
public sealed class BlockUITutorial : TutorialComponent
{
    public void SetBlock(bool blocked) => Log.Warning("BLOCK SET");

    protected override void ApplyStep(TutorialStep step) => SetBlock(true);

    protected override void OnTutorialCompleted() => SetBlock(false);
}

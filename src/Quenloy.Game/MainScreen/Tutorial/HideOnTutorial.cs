namespace Quenloy.MainScreen.Tutorial;

/// <summary>Keeps its object out of sight until the chain has ended.</summary>
public sealed class HideOnTutorial : Component
{
    protected override void OnStart()
    {
        if (!ManagersHolder.Require<TutorialController>().TutorialCompleted)
        {
            Object.Active = false;
            this.Subscribe<TutorialCompletedSignal>(() => Object.Active = true);
        }
    }
}

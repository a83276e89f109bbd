using Quenloy.Slot.Controls;

namespace Quenloy.Slot.Outcome;

/// <summary>Puts the scripted spins in front of the real ones for a new player, and holds the bet at 1 until they are over.</summary>
public sealed class SlotMachineTutorialController : Component
{
    public required BetButton betButton;

    protected override void OnStart()
    {
        if (ManagersHolder.Get<ISpinProvider>() is not { } provider)
        {
            return;
        }

        var script = new TutorialSpinResultProvider(provider);
        betButton.SetDisabled(!script.IsComplete);
        if (!script.IsComplete)
        {
            ManagersHolder.AddManager<ISpinProvider>(script);
            script.TutorialSpinsCompletedEvent += () => betButton.SetDisabled(false);
        }
    }
}

/*
 * Each step that has ForceLocationOption switches the view at once and blocks further switching,
 * and the chain's end lifts the block.
 */
using Quenloy.MainScreen.Screens;

namespace Quenloy.MainScreen.Tutorial;

/// <summary>Holds the view on one screen during the steps that need it there.</summary>
public sealed class TutorialLocationSwitch : TutorialComponent
{
    public required ContainerType containerToSwitch;

    protected override void ApplyStep(TutorialStep step)
    {
        var forced = step.Options.Has<ForceLocationOption>();
        if (forced)
        {
            SignalBus.Fire(new SwitchUIContainerSignal { container = containerToSwitch, immediately = true });
        }

        // Sent for unforced steps too, so that they release a block left by the step before.
        SignalBus.Fire(new BlockUIContainerSwitcherSignal { Blocked = forced });
    }

    protected override void OnTutorialCompleted() => SignalBus.Fire(new BlockUIContainerSwitcherSignal { Blocked = false });
}

using Quenloy.Locations;
using Quenloy.Locations.Dialogs;
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Screens;
using Quenloy.Slot;

namespace Quenloy.MainScreen.Tutorial;

/// <summary>Completes the steps that end with something happening in the game, rather than with a tap on a button.</summary>
public sealed class TutorialProgress : Component
{
    const int FirstRoom = 0;

    GameManagerReference<TutorialController> _controller;

    protected override void OnStart()
    {
        if (_controller.Required.TutorialCompleted)
        {
            return;
        }

        this.Subscribe<LocationStagePurchasedSignal>(() => Complete(TutorialSteps.BuyGift, TutorialSteps.BuyDialog));
        this.Subscribe<GiftAnimationComplete>(() => Complete(TutorialSteps.GiftArrives));
        this.Subscribe<DialogFinishedSignal>(() => Complete(TutorialSteps.HoldDialog));
        this.Subscribe<SpinStartedSignal>(() => Complete(TutorialSteps.Spin));
        this.Subscribe<UIContainerSwitchSignal>(signal =>
        {
            if (signal is { isSwitched: true, currentContainer: ContainerType.SlotMachine })
            {
                Complete(TutorialSteps.Swipe);
            }
        });
        CatchUp();
    }

    // A restart resumes before the first gift's purchase even if it was made, and that gift cannot be bought twice.
    void CatchUp()
    {
        var purchases = ManagersHolder.Require<LocationPurchasesManager>();
        if (purchases.GetCurrentStageIndex(FirstRoom, purchases.GetGirls(FirstRoom)[0].id) > 0)
        {
            Complete(TutorialSteps.OpenGifts, TutorialSteps.BuyGift, TutorialSteps.GiftArrives);
        }
    }

    void Complete(params ReadOnlySpan<string> steps)
    {
        foreach (var step in steps)
        {
            _controller.Required.CompleteIfCurrent(step);
        }
    }
}

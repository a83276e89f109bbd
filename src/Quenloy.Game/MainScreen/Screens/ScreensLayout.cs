/*
 * Puts each given screen under a mask of the design size, sets the three in a row and gives them,
 * with the gate, to a switcher that starts on the slot screen. The swipe area goes in before them,
 * so it lies behind, and SwipeHandler holds that same object to ask whether a swipe is allowed.
 */
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Tutorial.Highlights;

namespace Quenloy.MainScreen.Screens;

/// <summary>Stands the three screens side by side, over one area that takes the swipes.</summary>
public static class ScreensLayout
{
    const int ScreenCount = 3;

    public static UIContainersSwitcher Build(LocationBlock gate, SceneObject wheel, SceneObject slot, SceneObject room)
    {
        var switcher = new UIContainersSwitcher
        {
            uiContainers =
            [
                Place(ContainerType.DailyBonus, wheel),
                Place(ContainerType.SlotMachine, slot),
                Place(ContainerType.Location, room),
            ],
            startContainer = ContainerType.SlotMachine,
            switchSound = AudioClip.Load("swipe"),
            locationBlock = gate,
        };
        var swipeArea = new HitArea().Named("SwipeArea").Sized(Screen.DesignWidth * ScreenCount, Screen.DesignHeight)
            .With(new CompleteTutorialComponent { stepName = TutorialSteps.Swipe, focus = new SceneObject() });
        return switcher.Named("Screens").Stretched().With(new SwipeHandler { area = swipeArea })
            .Holding(swipeArea)
            .Holding(switcher.uiContainers.Select(screen => screen.container));
    }

    static UIContainersSwitcher.Container Place(ContainerType type, SceneObject screen)
    {
        // Rests on the enum's consecutive values: DailyBonus gives 0 - 1, one width to the left,
        // SlotMachine gives 0, and Location gives 2 - 1, one width to the right.
        var x = (type - ContainerType.SlotMachine) * Screen.DesignWidth;
        return new(type, new Mask().Named($"{type}Screen").Sized(Screen.DesignSize).At(x, 0).Holding(screen));
    }
}

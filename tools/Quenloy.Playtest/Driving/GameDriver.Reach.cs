using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.Slot.Controls;
using Quenloy.Slot.Raid;

namespace Quenloy.Playtest.Driving;

// Whether a press would be taken. Every tap, wait and offer asks this one rule, so that a step that goes on
// after a tap has had its effect, and one that cannot have it says what stood in the way.
public partial class GameDriver
{
    /// <summary>What keeps a press on the object from being taken now, or null when one at the pixel would be.</summary>
    /// <param name="pixel">Where a press lands on the object, when one does at all.</param>
    /// <remarks>
    /// A press is taken when the object is shown, no window is loading, the window or the screen that holds it has come
    /// to rest, the hit test at the pixel finds it (or a part of it) on top, so that no window, shield or filter lies
    /// over it, and the control that would get the press would act on it.
    /// </remarks>
    string? Hold(SceneObject node, Vector2[] shares, out Vector2? pixel)
    {
        pixel = null;
        if (!node.ActiveInHierarchy)
        {
            return "it is not shown";
        }

        pixel = Reach(node, shares);
        var windows = Windows;
        if (windows.OpenKeys.FirstOrDefault(key => windows.Find(key) is null) is { } loading)
        {
            return $"the window '{loading}' is still loading";
        }

        if (WindowHolding(node) is { IsClosing: true } closing)
        {
            return $"its window '{closing.WindowKey}' is closing";
        }

        if (WindowHolding(node) is { IsAppearing: true } appearing)
        {
            return $"its window '{appearing.WindowKey}' is still coming on screen";
        }

        if (Runtime.World.Find<UIContainersSwitcher>() is { IsMoving: true } switcher
            && switcher.uiContainers.Any(screen => node.IsWithin(screen.container)))
        {
            return $"the screens are still sliding to {switcher.CurrentContainer}";
        }

        if (pixel is not { } found)
        {
            return Obstacle(node);
        }

        var receiver = InputSystem.HandlerOf<IPointerHandler>(Runtime.Input.HitTest(found));
        return receiver?.Components.Select(Refusal).FirstOrDefault(refusal => refusal is not null) is { } refused
            ? $"'{receiver.Name}' {refused}"
            : null;
    }

    /// <summary>Why a control that gets a press would not act on it.</summary>
    string? Refusal(Component control) => control switch
    {
        Selectable { IsInteractable: false } => "is disabled",
        SpinButton { IsBlocked: true } => "is blocked until the reels are on screen and free",
        RaidItem { IsActivated: true } => "has been opened",
        RaidItem when Runtime.World.Find<RaidController>() is not { AwaitsMove: true } => "waits for the raid to take a move",
        _ => null,
    };

    /// <summary>Why no press reaches the object, which is shown.</summary>
    string Obstacle(SceneObject node)
    {
        var centre = PixelOf(node, Anchor.Centre);
        if (!Runtime.Screen.Viewport.Contains(centre))
        {
            return "it is off the screen";
        }

        if (With(ManagersHolder.Find<InputBlocker>) is { } blocker && !blocker.Allows(node))
        {
            return "the tutorial lets only what it points at be tapped";
        }

        return Runtime.Input.HitTest(centre) switch
        {
            null => "it takes no presses",
            var hit when WindowHolding(hit) is { } window && window != WindowHolding(node) =>
                $"the window '{window.WindowKey}' lies over it{(window.IsAppearing ? " and is still coming on screen" : "")}",
            var hit => $"'{hit.Path}' is in the way",
        };
    }

    /// <summary>The topmost open window whose frame holds the object.</summary>
    UIWindow? WindowHolding(SceneObject node) =>
        Windows.OpenKeys.Reverse()
            .Select(Windows.Find)
            .FirstOrDefault(window => window?.Object.Parent is { } frame && node.IsWithin(frame));
}

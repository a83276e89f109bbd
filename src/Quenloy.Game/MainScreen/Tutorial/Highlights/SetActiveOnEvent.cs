/*
 * Shows an overlay for a hint, catching up at creation with one already current and hiding if
 * there is none.
 */
namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>An overlay for one feature's hint.</summary>
public sealed class SetActiveOnEvent : TutorialOverlay
{
    protected override void OnCreate()
    {
        FollowEvents();
        Apply(ManagersHolder.Require<TutorialController>().FindCurrentEvent(tagName)?.Options ?? []);
    }
}

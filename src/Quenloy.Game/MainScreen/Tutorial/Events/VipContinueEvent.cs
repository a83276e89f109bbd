/*
 * Chains three hints that share one text term after VipWindowOpenSignal, and sends
 * VipTutorialComplete when the last is completed.
 */
using Quenloy.Shop.Vip;

namespace Quenloy.MainScreen.Tutorial.Events;

/// <summary>The first visit to the VIP club's window.</summary>
public sealed class VipContinueEvent() : EventGroup<VipWindowOpenSignal>("VipContinue")
{
    const string Term = "Tutorial/VipClub_2";

    protected override List<TutorialEvent> GetEvents()
    {
        var last = Highlight("Vip3", Term);
        // Attached before the base constructor adds its own handler, so this signal precedes the
        // group's completion.
        last.Completed += OnEventComplete;
        return
        [
            new TutorialEvent("Vip0", Term, EventType.RegisterOnFire, new OpenLevelWindow()),
            Highlight("Vip2", Term, WindowStyle.BottomWindow),
            last,
        ];
    }

    static void OnEventComplete(TutorialEvent hint) => SignalBus.Fire(new VipTutorialComplete());
}

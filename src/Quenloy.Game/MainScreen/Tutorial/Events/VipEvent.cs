using Quenloy.Shop.Vip;

namespace Quenloy.MainScreen.Tutorial.Events;

/// <summary>Points at the VIP club's button when the club opens.</summary>
public sealed class VipEvent : TutorialEvent
{
    public VipEvent(string name, string localization, params TutorialOption[] options)
        : base(name, localization, EventType.RegisterOnFire, options)
    {
        SignalBus.Subscribe<VipClubUnlockedSignal>(Fire);
        SignalBus.Subscribe<CompleteEventStep>(CompleteIfNamed);
    }
}

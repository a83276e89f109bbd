using Quenloy.Slot;

namespace Quenloy.MainScreen.Tutorial.Events;

/// <summary>Explains a symbol the first time that all the reels show it.</summary>
public sealed class TutorialCombinationEvent : TutorialEvent
{
    public TutorialCombinationEvent(string name, SlotMachineItem item, string localization, params TutorialOption[] options)
        : base(name, localization, EventType.RegisterOnFire, options) =>
        SignalBus.Subscribe<OnSlotFired>(spin =>
        {
            if (spin.Result.All(symbol => symbol == item))
            {
                Fire();
            }
        });
}

/*
 * Creates the feature events that are not yet stored as done, and passes on what they raise as
 * signals for the scene. Firing puts an event into CurrentEvents and completion takes it out,
 * while its eventType decides at which of the two it is stored under its prefixed name. The clock
 * that times completions is shared with the steps of the chain.
 */
using Quenloy.MainScreen.Tutorial.Events;
using Quenloy.Slot;
using static Quenloy.MainScreen.Tutorial.TutorialOptions;

namespace Quenloy.MainScreen.Tutorial;

// The one-shot hints of features met later. They run apart from the chain, before and after its end.
public sealed partial class TutorialController
{
    public const string EventPrefix = "tEvent_";

    /// <summary>The events, and the hints inside groups, that have fired and are not complete, in firing order.</summary>
    public List<TutorialEvent> CurrentEvents { get; set; } = [];

    /// <summary>The event is stored as done.</summary>
    public bool EventFired(string eventName) => Storage.TryGetData(EventPrefix + eventName, out bool done) && done;

    public TutorialEvent? FindCurrentEvent(string eventName) => CurrentEvents.Find(current => current.Name == eventName);

    static TutorialCombinationEvent Triple(string name, SlotMachineItem item, string term) =>
        new(name, item, term, Hint(WindowStyle.SpinResultWindow), new ShowHintOption());

    void CreateEvents()
    {
        TutorialEvent[] events =
        [
            Triple("Raid", SlotMachineItem.Raid, "NewTutorial/Step_9"),
            Triple("Dressing", SlotMachineItem.Dressing, "NewTutorial/Step_10"),
            Triple("Jackpot", SlotMachineItem.Jackpot, "NewTutorial/Step_11"),
            new SecretRoomEvent(),
            new DossierEvent(),
            new CardGameEvent(),
            new VipContinueEvent(),
            new VipEvent("Vip1", "Tutorial/VipClub_1", Hint(WindowStyle.BottomRightWindow), Overlay("Vip1"), new CloseAllWindows()),
        ];

        // The handlers go on before WhenInMainScene, which runs Initialize at once if the main
        // scene is already active, so an event that fires from within Initialize is still heard.
        foreach (var pending in events.Where(candidate => !EventFired(candidate.Name)))
        {
            pending.OnFired += OnTutorialEventFired;
            pending.HintTriggered += OnTutorialEventHintTriggered;
            pending.Completed += OnTutorialEventCompleted;
            WhenInMainScene(pending.Initialize);
        }
    }

    void OnTutorialEventFired(TutorialEvent fired)
    {
        // A RegisterOnFire event is stored as it fires, so quitting in the middle of its hint does
        // not bring it back at the next start. If its key exists already, the firing is dropped
        // without a signal.
        if (fired.eventType != EventType.RegisterOnFire || TryStoreAsDone(fired))
        {
            CurrentEvents.Add(fired);
            SignalBus.Fire(new TutorialEventFiredSignal { TutorialEvent = fired });
        }
    }

    void OnTutorialEventHintTriggered(TutorialEvent triggered) =>
        SignalBus.Fire(new TutorialEventHintTriggeredSignal { TutorialEvent = triggered });

    void OnTutorialEventCompleted(TutorialEvent completed)
    {
        var seconds = TakeSecondsSinceLastCompletion();
        SignalBus.Fire(new TutorialEventHintCompletedSignal { TutorialEvent = completed, CompleteInSeconds = seconds });
        // A RegisterOnComplete event is stored only here, so quitting earlier lets it be set up
        // again at the next start.
        if (completed.eventType != EventType.RegisterOnComplete || TryStoreAsDone(completed))
        {
            CurrentEvents.Remove(completed);
            completed.Completed -= OnTutorialEventCompleted;
            completed.OnFired -= OnTutorialEventFired;
        }
    }

    bool TryStoreAsDone(TutorialEvent done)
    {
        // The key's presence alone decides, whatever its value, whereas EventFired also needs the
        // value to be true.
        if (Storage.TryGetData(EventPrefix + done.Name, out bool _))
        {
            return false;
        }

        Storage.PutData(EventPrefix + done.Name, true);
        return true;
    }
}

/*
 * Runs a list of hints as a chain: the trigger fires the first, and each completed hint fires the
 * next. Initialize must be called before the group hears its trigger or any CompleteEventStep. A
 * request reaches only the hint at _currentEventIdx, and counts only if it carries that hint's
 * name. After the last hint the group unsubscribes and raises its own Completed.
 */
namespace Quenloy.MainScreen.Tutorial.Events;

/// <summary>A few hints shown one after another when <typeparamref name="TTrigger"/> first comes. A restart begins them anew.</summary>
public abstract class EventGroup<TTrigger> : TutorialEvent
    where TTrigger : Signal
{
    readonly List<TutorialEvent> _events;
    GameManagerReference<TutorialController> _controller;
    int _currentEventIdx;
    bool _isFired;

    protected EventGroup(string name)
        : base(name, "", EventType.RegisterOnComplete)
    {
        // Runs before the body of a derived constructor, so an override cannot rely on what such a
        // body sets. The list needs at least one hint, as OnShow indexes it unchecked.
        _events = GetEvents();
        foreach (var hint in _events)
        {
            hint.OnFired += OnEventFired;
            hint.Completed += OnEventCompleted;
        }
    }

    public override void Initialize()
    {
        SignalBus.Subscribe<CompleteEventStep>(OnStepComplete);
        SignalBus.Subscribe<TTrigger>(OnShow);
    }

    /// <summary>A hint whose overlays carry its own name.</summary>
    protected static TutorialEvent Highlight(string name, string term, WindowStyle? window = null, params TutorialOption[] more)
    {
        TutorialOption[] hint = window is { } style ? [TutorialOptions.Hint(style)] : [];
        return new TutorialEvent(name, term, EventType.RegisterOnFire, [.. hint, TutorialOptions.Overlay(name), .. more]);
    }

    protected abstract List<TutorialEvent> GetEvents();

    void Unsubscribe()
    {
        SignalBus.Unsubscribe<CompleteEventStep>(OnStepComplete);
        SignalBus.Unsubscribe<TTrigger>(OnShow);
    }

    void OnShow()
    {
        if (!_isFired)
        {
            _isFired = true;
            Fire();
            _events[_currentEventIdx].Fire();
        }
    }

    void OnStepComplete(CompleteEventStep request) => _events.ElementAtOrDefault(_currentEventIdx)?.CompleteIfNamed(request);

    void OnEventFired(TutorialEvent hint)
    {
        if (_controller.Required.FindCurrentEvent(hint.Name) is null)
        {
            _controller.Required.CurrentEvents.Add(hint);
        }

        // Sent after the hint has joined CurrentEvents, so that listeners who look it up by name
        // find it.
        SignalBus.Fire(new TutorialEventFiredSignal { TutorialEvent = hint });
    }

    void OnEventCompleted(TutorialEvent hint)
    {
        _controller.Required.CurrentEvents.Remove(hint);
        SignalBus.Fire(new TutorialEventHintCompletedSignal { TutorialEvent = hint });
        // With three hints, completing index 1 gives 2 and fires the last; completing that gives 3
        // and ends the group.
        if (++_currentEventIdx < _events.Count)
        {
            _events[_currentEventIdx].Fire();
        }
        else
        {
            Unsubscribe();
            Completed?.Invoke(this);
        }
    }
}

using Quenloy.MainScreen.Screens;

namespace Quenloy.Slot.Events;

/// <summary>Counts down the active event and opens its window; an event that turns up in mid-play it presents after a spin.</summary>
public sealed class SlotEventsButton : Component
{
    const float RestSeconds = 1;

    public required Button button;
    public required Countdown timerText;
    public required IReadOnlyList<SlotEventButtonSprite> eventButtonImages;
    public bool blocked;

    SlotEventsManager? _eventsManager;
    SlotEventConfig? _event;
    Tween? _rest;
    bool _hidden;
    bool _clickable = true;
    bool _armed;

    // An event that can be shown from the first frame is presented by the start-up queue, not from here.
    bool _eventActive = true;

    protected override void OnStart()
    {
        _eventsManager = ManagersHolder.Find<SlotEventsManager>();
        button.Clicked += OnButtonClicked;
        this.Subscribe<HideMainUISignal>(signal => _hidden = signal.value);
        this.Subscribe<UIContainerSwitchSignal>(signal => _hidden = !signal.isSwitched);
        this.Subscribe<SlotMachineStateSignal>(OnMachineState);
        this.Subscribe<SpinRewardCollectedSignal>(OnSpinRewardCollected);

        Object.Active = false;
        if (_eventsManager is not null && GlobalHostObject.Instance?.StartRoutine(Watch(_eventsManager)) is { } watching)
        {
            Own(watching.Stop);
        }
    }

    // Runs on the global host, because the button is switched off for as long as there is nothing to show.
    IEnumerator<Wait> Watch(SlotEventsManager events)
    {
        while (true)
        {
            yield return Wait.NextFrame;
            Object.Active = events.IsEventActive && !_hidden;
            var canShow = events.CanShowWindow;
            _armed |= canShow && !_eventActive;
            _eventActive = canShow;
            if (Object.Active)
            {
                ShowEvent(events.CurrentEventConfig!, events.TimeLeft);
            }
        }
    }

    void ShowEvent(SlotEventConfig running, TimeSpan left)
    {
        if (_event != running)
        {
            _event = running;
            eventButtonImages.Show(running);
        }

        timerText.Show(left);
    }

    void OnButtonClicked()
    {
        if (_clickable && !blocked && _eventsManager?.CurrentEventConfig is { } running)
        {
            Windows.Open(running.windowId);
        }
    }

    void OnSpinRewardCollected()
    {
        if (_armed && _eventsManager is { CurrentEventConfig: { } running, WasWindowShown: false, CanShowWindow: true })
        {
            _armed = false;
            Windows.Open(running.windowId);
        }
    }

    void OnMachineState(SlotMachineStateSignal signal)
    {
        // The rest after one spin must not run out during the next.
        _rest?.Kill();
        if (signal.CurrentState == SlotMachineState.Idle)
        {
            _rest = Tween.Call(Object, RestSeconds, () => _clickable = true);
        }
        else
        {
            _clickable = false;
        }
    }
}

/*
 * Lets a tester drive one rewarded video with buttons and see how far it got. The video's events,
 * which may come on any thread, only store a status; OnUpdate compares it with the last one shown
 * and alone touches the buttons. Open subscribes the handlers, so a second call would double them.
 */
using Quenloy.Engine.Ui;

namespace Quenloy.Engine.Device.Advertising;

/// <summary>Loads and plays a video on a client of its own, which pays nothing in the game. The game supplies its looks.</summary>
public sealed class AdTestScreen : Component
{
    public const string TemplatePath = "Device/AdTestScreen";

    volatile Status _status;
    /// <summary>
    /// Null equals no status, so the first update shows even Empty.
    /// </summary>
    Status? _shown;

    /// <summary>The last thing that the client reported.</summary>
    public enum Status
    {
        Empty,
        Loading,
        Loaded,
        Failed,
        Playing,
        Rewarded,
        Cancelled,
    }

    public required string UnitId { get; init; }

    public required Button Load { get; init; }

    public required Button Show { get; init; }

    public required Button Close { get; init; }

    public required Action<Status> ShowStatus { get; init; }

    public void Open(IRewardedVideo video)
    {
        video.Loaded += () => _status = Status.Loaded;
        video.FailedToLoad += _ => _status = Status.Failed;
        video.RewardEarned += () => _status = Status.Rewarded;
        // RewardEarned comes before Closed, so Rewarded is kept here, while a close straight from
        // Playing gives Cancelled.
        video.Closed += () => _status = _status == Status.Rewarded ? Status.Rewarded : Status.Cancelled;
        Load.Clicked += () => Begin(Status.Loading, () => video.Load(UnitId));
        Show.Clicked += () => Begin(Status.Playing, video.Show);
        Close.Clicked += Object.Destroy;
        Object.KeepAcrossScenes();
    }

    protected internal override void OnUpdate()
    {
        var status = _status;
        if (status != _shown)
        {
            _shown = status;
            Load.Interactable = status is not (Status.Loading or Status.Loaded);
            Show.Interactable = status == Status.Loaded;
            ShowStatus(status);
        }
    }

    void Begin(Status status, Action request)
    {
        // Stored first, so that an event raised during the request is not overwritten.
        _status = status;
        request();
    }
}

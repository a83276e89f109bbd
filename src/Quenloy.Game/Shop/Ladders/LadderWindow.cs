using Quenloy.Services.Ads;

namespace Quenloy.Shop.Ladders;

/// <summary>Shows the steps of a ladder and offers the video for the current one. Paying for it is left to the opener.</summary>
/// <remarks>Arguments: the amounts of the steps; the current step; what to call once the video has been watched.</remarks>
public abstract class LadderWindow(VideoCooldownObjectType kind) : AnimatedWindow
{
    public required FreeWindowItem[] items;
    public required Button watchButton;

    GameManagerReference<VideoAd> _videoAd;
    int[] _amounts = [];
    int _currentVideo;
    Action? _rewardReceivedCallback;

    protected override void OnInit(WindowArgs args)
    {
        _amounts = args.Get<int[]>(0) ?? [];
        _currentVideo = args.Get<int>(1);
        _rewardReceivedCallback = args.Get<Action>(2);
        foreach (var (item, amount) in items.Zip(_amounts))
        {
            item.SetAmount(amount);
        }

        UpdateView();
        watchButton.Clicked += () => _videoAd.Required.Show(ignoreCounter: false);
        this.Subscribe<VideoAd.OnAdCompleted>(OnAdCompleted);
        this.Subscribe<VideoCooldownSignal>(signal =>
        {
            if (signal.Type == kind)
            {
                Close();
            }
        });
    }

    protected abstract void AnnounceCollected(int amount);

    void UpdateView()
    {
        foreach (var (step, item) in items.Index())
        {
            item.SetCollected(step < _currentVideo);
            item.SetSelected(step == _currentVideo);
        }
    }

    void OnAdCompleted()
    {
        if (IsClosing || _currentVideo >= _amounts.Length)
        {
            return;
        }

        AnnounceCollected(_amounts[_currentVideo]);
        _currentVideo = (_currentVideo + 1) % _amounts.Length;
        UpdateView();
        _rewardReceivedCallback?.Invoke();
        Close();
    }
}

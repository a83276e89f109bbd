using Quenloy.Engine.Device.Advertising;

namespace Quenloy.Services.Ads;

// The network calls back on any thread. Its callbacks only raise flags, which the next frame turns into signals.
public sealed partial class VideoAd : Component, IGameManager
{
    const float StartDelay = 3;

    /// <summary>The least time between two requests of one client.</summary>
    const float MaxTimout = 3;

    static readonly string[] DebugAndroidKeys = ["house-test-android"];
    static readonly string[] DebugIosKeys = ["house-test-ios"];

    GameManagerReference<AudioManager> _audioManager;
    AdClient[] _clients = [];
    float _initTimer = StartDelay;
    volatile int _rewardedAdId;
    volatile bool _isAdRewarded;
    volatile bool _isAdClosed;
    bool _isAdRequested;
    bool _ignoreCounter;
    bool _muteFx;
    bool _muteMusic;

    /// <summary>The ad units of the device's platform; none where there is no ad network.</summary>
    public static string[] PlatformKeys => Application.Platform switch
    {
        Platform.Android => [Application.Settings["ads.unit.android"]],
        Platform.IOS => [Application.Settings["ads.unit.ios"]],
        _ => [],
    };

    /// <summary>Makes a client for each ad unit. A debug build takes the network's test unit instead.</summary>
    public void Init(string[] currentKeys)
    {
        Application.Ads.InitializeAdapters();
        Object.KeepAcrossScenes();
        if (Application.IsDebugBuild)
        {
            currentKeys = Application.Platform == Platform.IOS ? DebugIosKeys : DebugAndroidKeys;
        }

        _clients = [.. currentKeys.Select((key, index) => new AdClient(CreateClient(index), key, index))];
    }

    public bool IsAdLoaded() => Array.Exists(_clients, static client => client.Video.IsLoaded && !client.WasAdShown);

    public bool IsAdLoading() => Array.Exists(_clients, static client => client.IsLoading);

    /// <summary>
    /// Plays a video. It ends in <see cref="OnAdCompleted"/> or <see cref="OnAdCanceled"/>,
    /// or at once in <see cref="OnAdFailedToShow"/>.
    /// </summary>
    public void Show(bool ignoreCounter)
    {
        if (Array.Find(_clients, static client => client.Video.IsLoaded) is not { } ready)
        {
            SignalBus.Fire(new OnAdFailedToShow());
            return;
        }

        _ignoreCounter = ignoreCounter;
        ready.Video.Show();
        _isAdRequested = true;
        SignalBus.Fire(new OnAdStarted());

        _muteFx |= _audioManager.Value is { FxMute: false };
        _muteMusic |= _audioManager.Value is { BgMusicMute: false };
        MuteAudio(true);
    }

    /// <summary>Silences, or brings back, what was on when the video began. The player's stored settings are left alone.</summary>
    public void MuteAudio(bool value)
    {
        if (_muteFx)
        {
            SignalBus.Fire(new MuteFxMusicSignal(value) { Temporary = true });
        }

        if (_muteMusic)
        {
            SignalBus.Fire(new MuteBackgroundMusicSignal(value) { Temporary = true });
        }
    }

    public void ShowDebugInfo()
    {
        foreach (var client in _clients)
        {
            Log.Info($"AdId:{client.AdId}\n");
            Log.Info($"IsLoading{client.IsLoading} CurrentTimeOut: {client.CurrentTimeout} WasAdShown: {client.WasAdShown}"
                + $"VideoLoaded: {client.Video.IsLoaded}\n");
        }
    }

    protected override void OnUpdate()
    {
        if (_initTimer > 0)
        {
            _initTimer -= Time.DeltaTime;
            return;
        }

        if (_isAdRequested)
        {
            _isAdRequested = false;
            SignalBus.Fire(new OnAdRequested());
        }

        if (_isAdClosed)
        {
            _isAdClosed = false;
            EndView();
        }

        foreach (var client in _clients)
        {
            client.KeepLoaded();
        }
    }

    IRewardedVideo CreateClient(int clientId)
    {
        var video = Application.Ads.CreateRewardedVideo();
        video.RewardEarned += () => HandleAdComplete(clientId);
        video.Loaded += () => OnAdLoaded(clientId);
        video.FailedToLoad += message => OnAdFailedToLoad(clientId, message);
        video.Closed += () => _isAdClosed = true;
        return video;
    }

    void OnAdLoaded(int clientId)
    {
        Log.Warning($"Ad loaded {clientId}");
        var client = _clients[clientId];
        client.SourceName = client.Video.SourceName;
        client.IsLoading = false;
    }

    void OnAdFailedToLoad(int clientId, string message)
    {
        Log.Warning($"Ad failed to load {message} clientId:{clientId}");
        _clients[clientId].NeedAd();
    }

    void HandleAdComplete(int clientId)
    {
        _rewardedAdId = clientId;
        _isAdRewarded = true;
        _clients[clientId].WasAdShown = true;
    }

    void EndView()
    {
        try
        {
            AnnounceOutcome();
        }
        finally
        {
            MuteAudio(false);
            _muteFx = _muteMusic = _ignoreCounter = false;
        }
    }

    void AnnounceOutcome()
    {
        if (_isAdRewarded)
        {
            _isAdRewarded = false;
            var source = _clients[_rewardedAdId].SourceName;
            SignalBus.Fire(new OnAdRewarded { EventName = string.IsNullOrEmpty(source) ? "undefined" : source });
            SignalBus.Fire(new OnAdCompleted { IgnoreCounter = _ignoreCounter });
        }
        else
        {
            Array.ForEach(_clients, static client => client.NeedAd());
            SignalBus.Fire(new OnAdCanceled());
        }
    }

    /// <summary>One ad unit and the state of its video.</summary>
    sealed class AdClient(IRewardedVideo video, string adId, int priority)
    {
        /// <summary>The client needs a new video.</summary>
        public volatile bool WasAdShown = true;

        public volatile bool IsLoading;
        public volatile string? SourceName;

        public IRewardedVideo Video => video;

        public string AdId => adId;

        /// <summary>Its place in the order in which the clients are asked for a video.</summary>
        public int Priority => priority;

        public float CurrentTimeout { get; private set; }

        public void NeedAd()
        {
            WasAdShown = true;
            IsLoading = false;
        }

        public void KeepLoaded()
        {
            if (!IsLoading && CurrentTimeout < 0 && WasAdShown)
            {
                // Set before asking, since the answer may come before the request returns.
                WasAdShown = false;
                IsLoading = true;
                CurrentTimeout = MaxTimout;
                video.Load(adId);
                Log.Warning("Requesting load ad");
            }

            if (CurrentTimeout >= 0)
            {
                CurrentTimeout -= Time.DeltaTime;
            }
        }
    }
}

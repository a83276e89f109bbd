namespace Quenloy.Engine.Device.Advertising;

/// <summary>A network whose only videos are the game's own clips. It fetches nothing and sends nothing anywhere.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    const float LoadSeconds = 0.5f;

    // It has no partners.
    public void InitializeAdapters() { }

    public IRewardedVideo CreateRewardedVideo() => new HouseVideo();

    public void ShowTestSuite() => Resources.Load<AdTestScreen>(AdTestScreen.TemplatePath)!.Open(CreateRewardedVideo());

    // Waits in the game's time, so that runs repeat, and reports from the background, as a real network does.
    sealed class HouseVideo : IRewardedVideo
    {
        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? RewardEarned;

        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public string SourceName => nameof(HouseAdNetwork);

        public void Load(string unitId) => Fetch(unitId).Forget();

        public void Show()
        {
            if (IsLoaded)
            {
                IsLoaded = false;
                Play().Forget();
            }
        }

        static string? WhyNotLoaded(string unitId) => unitId switch
        {
            "" => "No ad unit",
            _ when !Application.IsInternetReachable => "Network error",
            _ => null,
        };

        async Task Fetch(string unitId)
        {
            await Time.Delay(LoadSeconds);
            var failure = WhyNotLoaded(unitId);
            IsLoaded = failure is null;
            await Application.RunInBackground(failure is null ? () => Loaded?.Invoke() : () => FailedToLoad?.Invoke(failure));
        }

        async Task Play()
        {
            var watched = await Resources.Load<AdPlayer>(AdPlayer.TemplatePath)!.Play();
            await Application.RunInBackground(() =>
            {
                if (watched)
                {
                    RewardEarned?.Invoke();
                }

                Closed?.Invoke();
            });
        }
    }
}

using Quenloy.Slot.Outcome;
using Quenloy.Slot.Payouts;
using Quenloy.Startup;

namespace Quenloy.Tests.Startup;

public sealed class StartupTests : IDisposable
{
    Bench _bench = NewBench();

    static VelderWallet Wallet => ManagersHolder.Require<VelderWallet>();

    static string SavePath => Path.Combine(Application.DataFolder, SaveSystem.FileName);

    static bool AsksForConsent => Windows.IsOpen(WindowsList.PrivacyPolicyWindow);

    public void Dispose() => Stop();

    [Fact]
    public void A_first_start_waits_for_consent_and_a_second_goes_straight_on_with_the_saved_wallet()
    {
        GameEntry.Launch();
        _bench.Run(3);
        Assert.True(AsksForConsent);
        Assert.Null(ManagersHolder.Find<ConfigManager>());

        Click("Accept");
        _bench.Run(1.4f);
        Assert.Equal(LoaderScene.Name, SceneManager.ActiveSceneName);
        _bench.Run(0.3f);
        Assert.Equal(MainScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal((60000, 25), (Wallet.GetCurrency(VelderCurrencyType.Money), Wallet.GetCurrency(VelderCurrencyType.Energy)));

        Wallet.Increase(VelderCurrencyType.Money, 5);
        Restart(away: TimeSpan.FromDays(1));

        Assert.Equal(MainScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(60005, Wallet.GetCurrency(VelderCurrencyType.Money));
        Assert.Equal(ManagersHolder.Require<EnergyManager>().MaxEnergy, Wallet.GetCurrency(VelderCurrencyType.Energy));
        Assert.Empty(_bench.Errors);
    }

    [Fact]
    public void Leaving_by_the_exit_button_stores_no_consent()
    {
        GameEntry.Launch();
        _bench.Run(1);

        Click("Exit");
        Assert.True(_bench.Runtime.QuitRequested);
        Restart(away: TimeSpan.Zero);

        Assert.True(AsksForConsent);
    }

    [Fact]
    public void A_missing_document_costs_only_its_own_manager()
    {
        var shipped = DefaultConfig.Find("config")!;
        shipped.defaultConfigs = [.. shipped.defaultConfigs.Where(document => document.Name != "SlotRewards")];
        _bench.Templates["config"] = () => shipped;

        EnterGame();

        Assert.Equal(["Unable to find rewards config!"], _bench.Errors);
        Assert.Null(ManagersHolder.Find<ISlotRewardProvider>());
        Assert.NotNull(ManagersHolder.Find<ISpinProvider>());
        Assert.Equal(MainScene.Name, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void The_game_saves_once_a_frame_on_request_every_five_seconds_and_once_when_it_is_put_away()
    {
        EnterGame();
        var saves = ManagersHolder.Require<ISaveSystem>();
        var probe = new SnapshotCounter();
        saves.AddSaveable(probe);
        int SnapshotsAfter(Action action)
        {
            saves.WaitForWrite();
            probe.Count = 0;
            action();
            return probe.Count;
        }

        Assert.Equal(1, SnapshotsAfter(() =>
        {
            Wallet.Increase(VelderCurrencyType.Money, 1);
            Wallet.Increase(VelderCurrencyType.Keys, 1);
            _bench.Run(0.1f);
        }));
        Assert.Equal(1, SnapshotsAfter(() => _bench.Run(5)));
        Assert.Equal(1, SnapshotsAfter(() => _bench.Runtime.SetPaused(true)));
        Assert.Equal(0, SnapshotsAfter(_bench.Runtime.Quit));
    }

    // The main scene is left empty: these tests end where it begins.
    static Bench NewBench()
    {
        var bench = new Bench();
        foreach (var (path, build) in Templates.All)
        {
            bench.Templates[path] = build;
        }

        bench.Templates[SceneManager.Folder + MainScene.Name] = () => new SceneObject();
        return bench;
    }

    void Click(string button) => _bench.Runtime.World.Find(button)!.Require<Button>().Click();

    void EnterGame()
    {
        GameEntry.Launch();
        _bench.Run(1);
        Click("Accept");
        _bench.Run(2);
    }

    void Restart(TimeSpan away)
    {
        _bench.Runtime.Quit();
        var (save, now) = (File.Exists(SavePath) ? File.ReadAllBytes(SavePath) : null, _bench.Now);
        Stop();
        _bench = NewBench();
        _bench.Now = now + away;
        if (save is not null)
        {
            File.WriteAllBytes(SavePath, save);
        }

        GameEntry.Launch();
        _bench.Run(2);
    }

    void Stop()
    {
        _bench.Runtime.MakeCurrent();
        ManagersHolder.Find<ISaveSystem>()?.WaitForWrite();
        _bench.Dispose();
    }

    sealed class SnapshotCounter : ISaveable
    {
        public int Count { get; set; }

        public object GetSaveContainer() => ++Count;
    }
}

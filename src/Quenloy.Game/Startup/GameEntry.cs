using Quenloy.Services.Reminders;
using Quenloy.Services.Updates;
using Quenloy.Shop.Purchases;
using Quenloy.Shop.Vip;

namespace Quenloy.Startup;

/// <summary>Starts the game: loads the save, asks for consent once, builds the managers and opens the main scene.</summary>
public sealed partial class GameEntry : Component
{
    public const int DefaultMoney = 60000;
    public const int DefaultSpins = 25;
    public const int DefaultHearts = 0;
    public const string IsDebugBuildKey = "isDebugBuild";
    public const string PrivacyPolicyKey = "PrivacyPolicyKey";
    public const string AlreadyOpenedKey = "AlreadyOpened";
    public const string ChannelId = "velder_girls";
    public const string ChannelName = "Velder Channel";
    public const string ChannelDescription = "Velder notifications";
    public const string SmallIcon = "icon_0";
    public const string LargeIcon = "icon_1";

    // The shipped documents that every start reads, beside the configuration.
    const string TextFolder = "text";
    const string StoreCatalogue = "store.json";
    const string ControllerBindings = "input.json";

    public required string defaultConfigPath;
    public required Slider progressSlider;
    public required RigView animation;
    public required float fakeLoadingSeconds;
    public required VelderNotifications velderNotifications;
    public required InAppHandler inAppHandler;

    GameManagerReference<ISaveSystem> _saveSystem;
    GameManagerReference<DataStorage> _dataStorage;
    GameManagerReference<ConfigManager> _configManager;
    SceneLoad? _loadNextSceneOperation;
    bool _privacyPolicyAccepted;
    bool _failed;
    float _timer;

    /// <summary>Starts the game in the running engine.</summary>
    public static void Launch() => SceneManager.Load(LoaderScene.Name);

    /// <summary>Puts a manager that needs frames on an object of its own, and registers it.</summary>
    public static T AddComponentManager<T>() where T : Component, IGameManager, new()
    {
        var manager = new T();
        SceneManager.Add(manager.Named($"[{typeof(T).FullName}]")).Object.KeepAcrossScenes();
        return Register(manager);
    }

    protected override void OnCreate()
    {
        try
        {
            CreateCoreManagers();

            // Before the player is asked for anything: a damaged install cannot start, and says so first. The loader's
            // first frame needs only the texts; the configuration documents are read after it.
            ShippedDocuments.Check(TextFolder, StoreCatalogue, ControllerBindings);
            _dataStorage.Required.PutData(IsDebugBuildKey, Application.IsDebugBuild);
            AskForConsent().Forget();
        }
        catch (Exception failure)
        {
            FailToStart(failure);
        }
    }

    // Reading every configuration document into its class takes longer than a frame the first time, so the loader is
    // shown first. The managers are built from the same documents later, and find the reading's work already done.
    async Task AskForConsent()
    {
        try
        {
            await Time.Delay(0);
            ShippedDocuments.Check(ReaderOf, defaultConfigPath);
        }
        catch (Exception failure)
        {
            FailToStart(failure);
            return;
        }

        if (_dataStorage.Required.TryGetData(PrivacyPolicyKey, false))
        {
            AcceptPrivacyPolicy();
        }
        else
        {
            Windows.Open(WindowsList.PrivacyPolicyWindow, (Action)AcceptPrivacyPolicy);
        }
    }

    protected override void OnStart()
    {
        Screen.Current.NeverSleep = true;
        animation.State.Play(0, "start", loop: false).Completed += () => animation.State.Play(0, "idle", loop: true);
    }

    protected override void OnUpdate()
    {
        if (!_privacyPolicyAccepted || _failed)
        {
            return;
        }

        if (_timer > fakeLoadingSeconds && _loadNextSceneOperation is not null)
        {
            _loadNextSceneOperation.AllowActivation = true;
        }
        else
        {
            _timer += Time.DeltaTime;
            progressSlider.Value = _timer / fakeLoadingSeconds;
        }
    }

    // A configuration document is read into its class, so that a text where a list stands is found here and not when
    // its manager is built; any other document needs only be whole JSON.
    Action<string>? ReaderOf(string relativePath)
    {
        var folder = defaultConfigPath + "/";
        if (!relativePath.StartsWith(folder, StringComparison.Ordinal))
        {
            return null;
        }

        var name = Path.GetFileNameWithoutExtension(relativePath[folder.Length..]);
        return ShippedConfigs.All.FirstOrDefault(document => document.Name == name) is { } config ? text => config.Read(text) : null;
    }

    static void CreateCoreManagers()
    {
        Register(new SignalSystem());
        var saveSystem = new SaveSystem();
        saveSystem.Load();
        Register(saveSystem);
        var wallet = saveSystem.TryGetSave<VelderWallet>();
        wallet?.MendImpossibleBalances();
        Register(wallet ?? NewPlayersWallet());
        Register(new Ledger(Register(saveSystem.TryGetSave<DataStorage>() ?? new DataStorage()), OwedKinds));
    }

    internal static VelderWallet NewPlayersWallet()
    {
        var wallet = new VelderWallet();
        wallet.SetCurrency(VelderCurrencyType.Money, DefaultMoney);
        wallet.SetCurrency(VelderCurrencyType.Energy, DefaultSpins);
        wallet.SetCurrency(VelderCurrencyType.Hearts, DefaultHearts);
        return wallet;
    }

    void AcceptPrivacyPolicy()
    {
        _privacyPolicyAccepted = true;
        _dataStorage.Required.PutData(PrivacyPolicyKey, true);
        StartGame().Forget();
    }

    async Task StartGame()
    {
        try
        {
            await ContinueInitialization();
        }
        catch (Exception failure)
        {
            FailToStart(failure);
        }
    }

    // What went wrong goes in one line to the error log, and the details to the log alone; the player reads in plain
    // words which file is damaged, if one is, and what to do. The game then waits for her to quit, and ends with a code
    // that tells its caller it failed.
    void FailToStart(Exception failure)
    {
        _failed = true;
        var reason = failure.Message.Split('\n', 2)[0].Trim();
        Log.Info(failure.ToString());
        Log.Error("The game cannot start: " + reason);
        Application.ReportFailure();
        progressSlider.Object.Parent?.Active = false;
        Windows.Open(StartFailedWindow.Key, (failure as DamagedContentException)?.RelativePath);
    }

    async Task ContinueInitialization()
    {
        var connection = ConnectToServer();
        await Initialize();
        AddSaveables();

        // Before the main scene asks what the player holds, what a game that ended early still owed counts, on top of
        // the energy that the time away refilled.
        ManagersHolder.Find<EnergyManager>()?.CatchUp();
        ManagersHolder.Require<Ledger>().SettleAtStart();
        inAppHandler.GrantUnacknowledged();

        // The check only asks a server that is already there, so the login gets the time that the loader is shown anyway.
        await Task.WhenAny(connection, Time.Delay(fakeLoadingSeconds - _timer));
        if (await ApplicationUpdatesManager.CheckForUpdate())
        {
            Windows.Open(WindowsList.UpdateRequiredWindow);
            return;
        }

        if (!Preferences.HasKey(AlreadyOpenedKey))
        {
            Preferences.SetInt(AlreadyOpenedKey, 1);
            _signalAnalytics?.TrackFirstLaunch();
        }

        _loadNextSceneOperation = SceneManager.LoadAsync(MainScene.Name);
        _loadNextSceneOperation.AllowActivation = false;
        velderNotifications.Initialize();
    }

    async Task Initialize()
    {
        // The time server is asked before the documents are read, so that it answers while they are, behind the loader.
        var timeProvider = new Services.Connection.TimeProvider();
        var networkTime = timeProvider.AskAhead();
        await Register(new ConfigManager(defaultConfigPath)).Init();
        await networkTime;
        CreateManagers(timeProvider);
    }
}

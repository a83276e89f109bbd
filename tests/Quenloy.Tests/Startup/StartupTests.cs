/*
 * Starts the game in each state a player may find it in, and checks that consent, scenes,
 * balances, errors and saves come out as they should. Tests that need a playable game take a
 * TestGame, which drives windows, time and restarts. The two about shipped documents build a Bench
 * by hand, register the templates that the start will ask for, store consent with SaveConsent and
 * only then call GameEntry.Launch. The saving tests count snapshots, hold back background work or
 * take the data folder away to see when progress reaches the disk.
 */
using Quenloy.Slot.Outcome;
using Quenloy.Slot.Payouts;
using Quenloy.Startup;

namespace Quenloy.Tests.Startup;

public sealed class StartupTests
{
    [Fact]
    public void A_first_start_waits_for_consent_and_a_second_goes_straight_on_with_the_saved_wallet()
    {
        using var game = TestGame.New();
        game.Wait(3);
        // Three seconds without an answer have passed, so a missing ConfigManager shows that
        // loading waits for the tap and not for time.
        Assert.Null(ManagersHolder.Find<ConfigManager>());

        game.Tap("Accept");
        game.Wait(1.2f);
        Assert.Equal(LoaderScene.Name, game.Scene);
        // The loader must still be up 1.2 seconds after the tap and gone at most 0.5 seconds
        // later, so its stay is bounded on both sides.
        game.WaitUntil(() => game.Scene == MainScene.Name, seconds: 0.5f);
        Assert.Equal((60000, 25), (game.Balance(VelderCurrencyType.Money), game.Balance(VelderCurrencyType.Energy)));

        game.SetBalance(VelderCurrencyType.Money, 77);
        game.Away(TimeSpan.FromDays(1));

        Assert.Equal(MainScene.Name, game.Scene);
        Assert.Equal(77, game.Balance(VelderCurrencyType.Money));
        // A day away is enough to fill the energy up from 25, while the money must stay at the
        // saved 77.
        Assert.Equal(game.Manager<EnergyManager>().MaxEnergy, game.Balance(VelderCurrencyType.Energy));
    }

    /// <summary>
    /// A stored consent would let the second start skip the privacy window, so finding that window
    /// open again proves that the exit button left nothing behind.
    /// </summary>
    [Fact]
    public void Leaving_by_the_exit_button_stores_no_consent()
    {
        using var game = TestGame.New();

        game.Tap("Exit");
        Assert.False(game.IsRunning);
        game.Start();

        Assert.True(game.IsOpen(WindowsList.PrivacyPolicyWindow));
    }

    [Fact]
    public void A_saved_value_of_the_wrong_type_is_dropped_instead_of_stopping_every_start()
    {
        using var game = TestGame.AfterTutorial(money: 77, prepare: save => save.Data.PutData("TimeCompeletedKey", "damaged"));
        Assert.Equal(77, game.Balance(VelderCurrencyType.Money));
        // Asking for the key as a string throws only if another type now lies under it, so the
        // text "damaged" is gone. The money checked before shows that the rest of the save
        // survived.
        Assert.Throws<InvalidCastException>(() => game.Data.TryGetData("TimeCompeletedKey", ""));
    }

    [Fact]
    public void A_missing_document_costs_only_its_own_manager()
    {
        using var bench = new Bench();
        var shipped = DefaultConfig.Find("config")!;
        // The document is left out altogether, unlike the unreadable one in the next test. Its
        // manager is then missing with one logged error, while the spin provider and the main
        // scene still come up.
        shipped.defaultConfigs = [.. shipped.defaultConfigs.Where(document => document.Name != "SlotRewards")];
        bench.Templates["config"] = () => shipped;
        bench.Templates[SceneManager.Folder + LoaderScene.Name] = LoaderScene.Build;
        bench.Templates[SceneManager.Folder + MainScene.Name] = () => new SceneObject();
        // Consent has to be on disk before the launch, or the start would stop at the privacy
        // window and never reach the managers.
        SaveConsent();

        GameEntry.Launch();
        bench.Run(2);
        bench.Runtime.Quit();

        Assert.Equal(["Unable to find rewards config!"], bench.Errors);
        Assert.Null(ManagersHolder.Find<ISlotRewardProvider>());
        Assert.NotNull(ManagersHolder.Find<ISpinProvider>());
        Assert.Equal(MainScene.Name, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_start_that_cannot_go_on_says_why_in_one_line_and_ends_with_a_failing_code()
    {
        using var bench = new Bench();
        var shipped = DefaultConfig.Find("config")!;
        // The document keeps its name and place but holds JSON that breaks off, so it is found and
        // then fails to parse. That ends the start, where a missing document does not.
        shipped.defaultConfigs = [.. shipped.defaultConfigs.Select(document => document.Name == "SlotRewards" ? new TextAsset("SlotRewards", "{ cut") : document)];
        bench.Templates["config"] = () => shipped;
        bench.Templates[SceneManager.Folder + LoaderScene.Name] = LoaderScene.Build;
        bench.Templates[WindowsManager.TemplatePath(StartFailedWindow.Key)] = StartFailedLayout.Build;
        SaveConsent();

        GameEntry.Launch();
        bench.Run(2);

        // Single also fails on a second error, so nothing may be logged after the reason. The
        // checks below see that it names the file and fits on one line.
        var reason = Assert.Single(bench.Errors);
        Assert.StartsWith("The game cannot start: The shipped file config/SlotRewards.json cannot be read", reason);
        Assert.DoesNotContain('\n', reason);
        Assert.Equal(LoaderScene.Name, SceneManager.ActiveSceneName);
        var window = Assert.IsType<StartFailedWindow>(ManagersHolder.Require<WindowsManager>().Find(StartFailedWindow.Key));
        Assert.Equal("content/config/SlotRewards.json", window.fileLabel.Text);
        Assert.Equal(Localization.Translate("Startup/Reinstall"), window.adviceLabel.Text);
        // The failing exit code is already set while the window is open. The button only asks to
        // quit.
        Assert.Equal(1, bench.Runtime.ExitCode);
        window.quitButton.Click();
        Assert.True(bench.Runtime.QuitRequested);
    }

    [Fact]
    public void The_game_saves_once_a_frame_on_request_every_five_seconds_and_once_when_it_is_put_away()
    {
        using var game = TestGame.AfterTutorial();
        var saves = game.Manager<ISaveSystem>();
        var probe = new SnapshotCounter();
        saves.AddSaveable(probe);
        // Starting just after a snapshot puts the next timed save almost five seconds off, so it
        // cannot fall into the three frames counted first.
        game.WaitUntil(() => probe.Count > 0);

        // Two changes in one frame share a single snapshot, and the two frames after it add none.
        Assert.Equal(1, SnapshotsOf(() =>
        {
            game.Wallet.Increase(VelderCurrencyType.Money, 1);
            game.Wallet.Increase(VelderCurrencyType.Hearts, 1);
            game.Frames(3);
        }));
        // 5.5 seconds hold one five-second interval but not two.
        Assert.Equal(1, SnapshotsOf(() => game.Wait(5.5f)));
        Assert.Equal(1, SnapshotsOf(() => game.Runtime.SetPaused(true)));
        // Pausing has just saved everything, so quitting straight afterwards must not save again.
        Assert.Equal(0, SnapshotsOf(game.Quit));

        int SnapshotsOf(Action action)
        {
            // A write still under way would put off the next save, so it has to end before the
            // count starts from zero.
            saves.WaitForWrite();
            probe.Count = 0;
            action();
            return probe.Count;
        }
    }

    [Fact]
    public void A_save_asked_for_while_the_last_one_is_written_is_made_as_soon_as_that_write_ends()
    {
        using var game = TestGame.AfterTutorial(money: 1000);
        // With background work held, the first save stays unfinished for as long as the test
        // wants. The change to 1002 then has to wait for it, and three frames later there is still
        // only one piece of held work.
        game.HoldsBackgroundWork = true;
        game.SetBalance(VelderCurrencyType.Money, 1001);
        game.Frames(1);
        game.SetBalance(VelderCurrencyType.Money, 1002);
        game.Frames(3);
        Assert.Equal(1, game.HeldWork);

        game.RunHeldWork();
        game.HoldsBackgroundWork = false;
        // One frame is all the postponed save gets before the kill, so it must start as soon as
        // the held write is done.
        game.Frames(1);
        game.Kill();

        Assert.Equal(1002, game.Balance(VelderCurrencyType.Money));
    }

    [Fact]
    public void Saves_that_keep_failing_are_shown_for_as_long_as_they_fail_and_the_first_that_succeeds_after_holds_everything()
    {
        using var game = TestGame.AfterTutorial(money: 1000);
        // TestGame fails a test for an error it was not told to expect, and also if an expected
        // one never comes.
        game.ExpectError("could not be written");
        var told = game.Record<SavesFailingSignal>();
        var notice = game.Runtime.World.Find<UnsavedProgressNotice>()!;
        using (new UnwritableFolder(game.DataFolder))
        {
            game.SetBalance(VelderCurrencyType.Money, 1001);
            game.WaitUntil(() => told.Count > 0, seconds: 15);
            game.Wait(1);
            Assert.Equal(1, notice.fader.Alpha);
            Assert.Equal(Localization.Translate("Saving/Other"), notice.bodyLabel.Text);
            Assert.True(game.CanTap("Spin"));

            // Four more changes over twenty seconds keep the saves failing. The notice must stay
            // up all that time, yet the signal is sent only once for the whole stretch.
            for (var money = 1002; money <= 1005; money++)
            {
                game.SetBalance(VelderCurrencyType.Money, money);
                game.Wait(5);
            }

            Assert.Equal(1, notice.fader.Alpha);
            Assert.Single(told);
        }

        // The folder is back once the block above ends. Six seconds outlast the five-second
        // interval, so a save succeeds without another change to ask for it.
        game.Wait(6);
        Assert.Equal(0, notice.fader.Alpha);
        game.Kill();
        Assert.Equal(1005, game.Balance(VelderCurrencyType.Money));
    }

    /// <summary>
    /// Writes consent through a storage and a save system of its own, and waits for the write, so
    /// that the launch that follows can read it.
    /// </summary>
    static void SaveConsent()
    {
        var storage = new DataStorage();
        storage.PutData(GameEntry.PrivacyPolicyKey, true);
        var saves = new SaveSystem();
        saves.AddSaveable(storage);
        saves.SaveAndWait();
    }

    sealed class SnapshotCounter : ISaveable
    {
        public int Count { get; set; }

        /// <summary>
        /// The count itself serves as the saved content, so each snapshot raises it by exactly one.
        /// </summary>
        public object GetSaveContainer() => ++Count;
    }
}

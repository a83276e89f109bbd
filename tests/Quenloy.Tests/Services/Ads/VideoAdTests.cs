/*
 * Follows rewarded videos from loading to the signals sent when they close, and the limit on how
 * many may be watched. Most tests go through Show, which waits for a loaded video and starts it,
 * then close it by a tap or end the game. Signals are recorded from before the video starts, so a
 * missing or repeated one shows up in the counts.
 */
using Quenloy.Engine.Device.Advertising;
using Quenloy.Services.Ads;

namespace Quenloy.Tests.Services.Ads;

public sealed class VideoAdTests
{
    [Theory]
    [InlineData(5.1f, true)]
    [InlineData(4.5f, false)]
    public void A_video_is_announced_when_it_closes_and_pays_only_if_it_had_ended(float seconds, bool pays)
    {
        using var game = TestGame.AfterTutorial();
        var (rewarded, completed) = (game.Record<VideoAd.OnAdRewarded>(), game.Record<VideoAd.OnAdCompleted>());
        var cancelled = game.Record<VideoAd.OnAdCanceled>();
        var videos = Show(game);

        game.Wait(seconds);
        // Holds for the longer time too: the end of the clip alone announces nothing, and the
        // signal waits for the close.
        Assert.Empty(completed);
        Assert.False(videos.IsAdLoaded());
        game.Tap("CloseVideo");
        game.Wait(1);

        Assert.Equal(pays ? (1, 0) : (0, 1), (completed.Count, cancelled.Count));
        Assert.Equal(pays ? [nameof(HouseAdNetwork)] : [], rewarded.Select(signal => signal.EventName));
        // The next video is loaded without being asked for.
        Assert.True(videos.IsAdLoaded());
    }

    [Fact]
    public void Callbacks_from_another_thread_are_announced_on_the_main_one()
    {
        var options = new GameOptions { Device = device => device with { RunInBackground = OnAnotherThread } };
        using var game = TestGame.AfterTutorial(options: options);
        var threads = new List<int>();
        SignalBus.Subscribe<VideoAd.OnAdCompleted>(() => threads.Add(Environment.CurrentManagedThreadId));

        Show(game);
        game.Wait(AdPlayer.ClipSeconds);
        game.Tap("FinishVideo");
        game.Wait(1);

        // One entry equal to the test's own thread shows both where the signal was raised and that
        // it was raised once.
        Assert.Equal([Environment.CurrentManagedThreadId], threads);

        static Task OnAnotherThread(Action work)
        {
            // Joining makes the callback finish before the game goes on, so the work runs on a
            // foreign thread but the test stays repeatable.
            var thread = new Thread(work.Invoke);
            thread.Start();
            thread.Join();
            return Task.CompletedTask;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_players_sound_settings_come_back_even_if_the_game_ends_during_the_video(bool killed)
    {
        using var game = TestGame.AfterTutorial();
        // Music is muted and effects are not, so a restore that set both alike would fail the last
        // assertion.
        game.Fire(new MuteBackgroundMusicSignal(true));
        Show(game);
        Assert.True(game.Manager<AudioManager>().FxMute);

        if (killed)
        {
            game.Kill();
        }
        else
        {
            game.Tap("CloseVideo");
            game.Wait(1);
        }

        var audio = game.Manager<AudioManager>();
        Assert.Equal((false, true), (audio.FxMute, audio.BgMusicMute));
    }

    [Fact]
    public void Offline_a_load_is_tried_every_three_seconds_until_the_network_returns()
    {
        using var game = TestGame.AfterTutorial(options: new() { Online = false });
        var videos = game.Manager<VideoAd>();
        game.WaitUntil(videos.IsAdLoading);
        game.Wait(10);
        // Tries at about 0, 3, 6 and 9 seconds make four within the 10 waited.
        Assert.Equal(4, game.Log.Warnings.Count(line => line == "Requesting load ad"));

        videos.Show(ignoreCounter: false);
        game.WaitForWindow(WindowsList.ConnectionLostWindow);

        game.Network.Online = true;
        // Four seconds leave room for one more retry, which comes at most three seconds after the
        // last.
        game.WaitUntil(videos.IsAdLoaded, seconds: 4);
    }

    [Fact]
    public void The_test_screen_plays_a_video_that_the_game_never_hears_of()
    {
        using var game = TestGame.AfterTutorial();
        var completed = game.Record<VideoAd.OnAdCompleted>();
        Application.Ads.ShowTestSuite();

        game.Tap("LoadTestAd");
        game.Wait(1);
        game.WatchVideo("ShowTestAd");

        Assert.Equal("Watched to the end", game.TextOf("AdStatus"));
        game.Tap("CloseAdTests");
        // Shows that the test screen is gone and no longer covers the game.
        Assert.True(game.CanTap("Spin"));
        Assert.Empty(completed);
    }

    [Fact]
    public void A_limit_starts_at_its_last_view_survives_a_restart_and_ends_one_period_later()
    {
        const VideoCooldownObjectType Kind = VideoCooldownObjectType.Money;
        using var game = TestGame.AfterTutorial();
        var cooldowns = Limited();
        var started = game.Record<VideoCooldownSignal>();

        // The first view's period runs out, so it does not count towards the limit.
        foreach (var secondsToNext in new[] { 700, 100, 100, 0 })
        {
            Assert.Empty(started);
            cooldowns.IncreaseWatches(Kind);
            game.Pause(TimeSpan.FromSeconds(secondsToNext));
        }

        Assert.Single(started);
        // 590 seconds away and 1 of waiting make 591, still inside the period of 600; the 10 more
        // below pass it. Counted from the view at 700 the limit would already be over, so this
        // also pins its start to the last view.
        game.Away(TimeSpan.FromSeconds(590));
        // The restarted game has a new manager, so the limit is registered again, and the recorder
        // below is attached to the new game as well.
        cooldowns = Limited();
        var expired = game.Record<VideoCooldownExpiredSignal>();
        game.Wait(1);
        Assert.True(cooldowns.IsOnCooldown(Kind));
        Assert.False(cooldowns.IsOnCooldown(VideoCooldownObjectType.Energy));

        game.Wait(10);
        Assert.False(cooldowns.IsOnCooldown(Kind));
        Assert.Equal(Kind, Assert.Single(expired).Type);

        VideoAdCooldownManager Limited()
        {
            var manager = game.Manager<VideoAdCooldownManager>();
            manager.Add(new VideoCooldownObject(Kind, cooldownSeconds: 600, watches: 3));
            return manager;
        }
    }

    /// <summary>
    /// Waits for a load first, since showing needs a loaded video, and returns the manager so that
    /// callers can ask about the next one.
    /// </summary>
    static VideoAd Show(TestGame game)
    {
        var videos = game.Manager<VideoAd>();
        game.WaitUntil(videos.IsAdLoaded);
        videos.Show(ignoreCounter: false);
        return videos;
    }
}

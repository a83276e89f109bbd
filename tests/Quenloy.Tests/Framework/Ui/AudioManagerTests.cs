/*
 * These tests drive the sound service through Sounds and the mute and switch signals, then look at
 * which clips the mixer is playing. Start must come first in each test, since it registers the
 * signal system and adds the kept services to the scene.
 */
namespace Quenloy.Tests.Framework.Ui;

public sealed class AudioManagerTests : IDisposable
{
    readonly Bench _bench = new();

    static string[] Playing => [.. SoundMixer.Current.Playing.Select(clip => clip.Name)];

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Six_effects_sound_at_once_and_make_room_when_they_end()
    {
        Start();
        var stopLoop = Sounds.Loop(AudioClip.Load("coins-loop"));
        // The loop holds one of the six places, so five of the ten coins sound and the rest are
        // dropped.
        Assert.Equal(5, PlayTenCoins());

        stopLoop();
        _bench.Run(1);
        Assert.Equal(["music-academy"], Playing);
        Assert.Equal(6, PlayTenCoins());

        static int PlayTenCoins()
        {
            Enumerable.Repeat("coin", 10).ToList().ForEach(Sounds.Play);
            return Playing.Count(name => name == "coin");
        }
    }

    [Fact]
    public void A_source_that_muting_took_back_is_not_cut_off_later_by_its_old_sound()
    {
        Start();
        Sounds.Play("coin");
        var stopLoop = Sounds.Loop(AudioClip.Load("coins-loop"));
        // Muting stops the coin and the loop, and the coin asked for while muted is not made up
        // for afterwards: only the music is left.
        SignalBus.Fire(new MuteFxMusicSignal(true));
        Sounds.Play("coin");
        SignalBus.Fire(new MuteFxMusicSignal(false));
        Assert.Equal(["music-academy"], Playing);

        Enumerable.Repeat("fanfare", 6).ToList().ForEach(Sounds.Play);
        // Six fanfares now fill all the places, including those the coin and the loop had. Neither
        // the old stop call nor the end of the old coin may silence one of them.
        stopLoop();
        _bench.Run(1);

        Assert.Equal(6, Playing.Count(name => name == "fanfare"));
    }

    [Fact]
    public void Muted_music_waits_where_it_is_and_switches_silently()
    {
        var services = Start();
        var music = Assert.Single(services.Object.FindAll<AudioSource>());
        _bench.Run(2);
        var position = music.Position;

        SignalBus.Fire(new MuteBackgroundMusicSignal(true));
        _bench.Run(2);
        SignalBus.Fire(new MuteBackgroundMusicSignal(false));
        // Two seconds passed while muted, yet the position is the one from before: muting pauses
        // the music instead of letting it run on unheard.
        Assert.Equal((true, position), (music.IsPlaying, music.Position));

        SignalBus.Fire(new MuteBackgroundMusicSignal(true));
        SignalBus.Fire(new SwitchMusicSignal { MusicClip = MusicClip.Raid });
        Assert.Empty(Playing);
        SignalBus.Fire(new MuteBackgroundMusicSignal(false));
        Assert.Equal(["music-raid"], Playing);
    }

    [Fact]
    public void The_mute_flags_outlast_the_service()
    {
        var services = Start();
        SignalBus.Fire(new MuteFxMusicSignal(true));
        SignalBus.Fire(new MuteBackgroundMusicSignal(true));
        services.Object.Destroy();
        _bench.Run(0.1f);

        Start();
        Sounds.Play("coin");

        Assert.Empty(Playing);
        // The second service was never told to mute, so its silence comes from these stored
        // values.
        Assert.Equal((1, 1), (Preferences.GetInt("FxMute"), Preferences.GetInt("BgMusicMute")));
    }

    KeptServices Start()
    {
        ManagersHolder.AddManager(new SignalSystem());
        var services = SceneManager.Add(KeptServices.Build());
        _bench.Run(0.1f);
        return services;
    }
}

namespace Quenloy.Tests.Engine.Audio;

public sealed class SoundMixerTests : IDisposable
{
    readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Without_a_device_a_clip_ends_on_time_and_is_never_synthesized()
    {
        var clip = AudioClip.Load("fanfare")!;
        var source = SceneManager.Add(new AudioSource());
        source.Play(clip);

        _bench.Run(clip.Length - 0.1f);
        Assert.Equal([clip], SoundMixer.Current.Playing);
        _bench.Run(0.2f);

        Assert.Empty(SoundMixer.Current.Playing);
        Assert.Null(clip.Samples);
    }

    [Fact]
    public void A_missing_sound_logs_an_error()
    {
        Assert.Null(AudioClip.Load("no-such-sound"));
        Assert.Contains("no-such-sound", Assert.Single(_bench.Errors));
    }

    [Fact]
    public void A_device_hears_a_loop_through_its_volumes_until_it_is_paused_or_stopped()
    {
        var source = SceneManager.Add(new AudioSource());
        var group = new MixerGroup();
        var clip = Rendered("coins-loop");
        source.Play(clip, loop: true, group);
        SoundMixer.Current.Connect();

        var full = Listen(clip);
        (source.Volume, group.Volume) = (0.5f, 0.5f);
        Assert.Equal(full / 4, Listen(clip), tolerance: 0.001f);
        source.Pause();
        Assert.Equal(0, Listen(clip));
        source.Resume();
        Assert.True(Listen(clip) > 0);
        source.Object.Active = false;
        Assert.Equal(0, Listen(clip));
    }

    [Fact]
    public void Many_loud_sounds_at_once_stay_within_full_scale()
    {
        var clip = Rendered("coins-loop");
        SoundMixer.Current.Connect();
        for (var i = 0; i < 10; i++)
        {
            SceneManager.Add(new AudioSource()).Play(clip, loop: true);
        }

        Assert.InRange(Listen(clip), 0.8f, 1);
    }

    static AudioClip Rendered(string name)
    {
        var clip = AudioClip.Load(name)!;
        clip.Render().Wait();
        return clip;
    }

    /// <summary>The loudest sample of one round of the clip, after a round in which changes of level settle.</summary>
    static float Listen(AudioClip clip)
    {
        var output = new float[clip.Samples!.Length];
        SoundMixer.Current.Read(output);
        SoundMixer.Current.Read(output);
        return output.Max(Math.Abs);
    }
}

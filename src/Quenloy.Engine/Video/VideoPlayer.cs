using Quenloy.Engine.Audio;
using Quenloy.Engine.Rigs;

namespace Quenloy.Engine.Video;

/// <summary>Plays a clip into a texture. Past its end the scene acts on until it is switched off, so it can be faded out.</summary>
public sealed class VideoPlayer : Component
{
    SceneObject? _stage;

    public event Action<VideoPlayer>? Ended;

    /// <summary>The soundtrack has a source of its own, which the game's volume does not reach.</summary>
    public bool Muted { get; set; }

    public void Play(VideoClip clip, RenderTarget target)
    {
        Stop();
        var soundtrack = Muted ? null : AudioClip.Load(clip.Soundtrack);
        var (scene, speaker) = (clip.Scene.Build(), new AudioSource());
        if (Runtime.Current.Renderer.RastersInBackground)
        {
            // Otherwise every entrance would hold up a frame while the actor is being drawn for the first time.
            var actors = scene.Tree(includeInactive: true).Select(node => node.Get<RigView>()).OfType<RigView>();
            foreach (var actor in actors.DistinctBy(actor => actor.Data))
            {
                actor.Preload();
            }
        }

        _stage = Object.Add(new Canvas { Target = target }.With(speaker).Named("Stage").Sized(Screen.DesignSize).Holding(scene));
        if (soundtrack is not null)
        {
            speaker.Play(soundtrack);
        }

        After(Wait.Seconds(clip.Seconds), () => Ended?.Invoke(this));
    }

    public void Stop()
    {
        StopAllRoutines();
        _stage?.Destroy();
        _stage = null;
    }

    protected internal override void OnDisable() => Stop();
}

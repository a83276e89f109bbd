/*
 * Assembles the pool, audio and window managers under one object in Build, and has that object
 * kept across scenes when it is created.
 */
namespace Quenloy.Framework;

/// <summary>The services that the first scene brings and every later one uses: the pool, the sound and the windows.</summary>
public sealed class KeptServices : Component
{
    public const int WindowsSortOrder = 100;

    const int EffectSources = 6;
    const int MusicSources = 1;

    public static KeptServices Build()
    {
        // Each entry pairs a factory with a count: six sources for effects and one for music.
        var sources = new PrePoolContainer(
            new PrePoolObject(() => AudioSourcePoolObject.Build(ClipType.Fx), EffectSources),
            new PrePoolObject(() => AudioSourcePoolObject.Build(ClipType.Background), MusicSources));
        var music = new MusicSwitcher { audioClips = [DefaultResources.Instance.backgroundClip, AudioClip.Load("music-raid")] };
        // The canvas is used twice below, as the object that carries the WindowsManager and as
        // that manager's windowRoot.
        var windowRoot = Canvas.Overlay("Windows", WindowsSortOrder);

        return new KeptServices().Stretched().Holding(
            new ScenePoolManager { prePoolContainer = sources },
            new AudioManager().With(music),
            windowRoot.With(new WindowsManager { windowRoot = windowRoot }));
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();
}

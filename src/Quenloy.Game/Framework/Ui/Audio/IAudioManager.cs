namespace Quenloy.Framework.Ui.Audio;

/// <summary>Plays the game's sounds. A null clip plays nothing.</summary>
public interface IAudioManager : IGameManager
{
    /// <summary>Plays a clip until the caller invokes <paramref name="onStop"/>, to which the stop is appended.</summary>
    void PlayLoop(AudioClip? audioClip, ClipType type, ref Action? onStop);

    void PlayOneShot(AudioClip? audioClip, ClipType type);

    /// <summary>Plays a clip, looped, in place of the current music.</summary>
    void PlayBackground(AudioClip? audioClip);
}

namespace Quenloy.Framework.Ui.Audio;

/// <summary>The short way to play effects through the registered <see cref="IAudioManager"/>; without one, all is silent.</summary>
public static class Sounds
{
    static IAudioManager? Manager => ManagersHolder.Get<IAudioManager>();

    public static void Play(string name) => Play(AudioClip.Load(name));

    public static void Play(AudioClip? clip) => Manager?.PlayOneShot(clip, ClipType.Fx);

    /// <summary>Loops an effect until the returned action is invoked; invoking it again does no harm.</summary>
    public static Action Loop(AudioClip? clip)
    {
        Action? stop = null;
        Manager?.PlayLoop(clip, ClipType.Fx, ref stop);
        return stop ?? (() => { });
    }
}

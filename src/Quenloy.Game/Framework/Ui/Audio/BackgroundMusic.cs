namespace Quenloy.Framework.Ui.Audio;

/// <summary>Starts one piece of music when its scene begins.</summary>
public sealed class BackgroundMusic : Component
{
    public AudioClip? backgroundClip;

    public AudioClip? BackgroundClip => backgroundClip ?? DefaultResources.Instance.backgroundClip;

    // The audio service reads its mute flags in its own first frame.
    protected override void OnStart() =>
        After(Wait.NextFrame, () => ManagersHolder.Get<IAudioManager>()?.PlayBackground(BackgroundClip));
}

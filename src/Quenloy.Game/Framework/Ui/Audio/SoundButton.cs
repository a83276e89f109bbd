namespace Quenloy.Framework.Ui.Audio;

/// <summary>Makes the button on its object sound when it is clicked.</summary>
public sealed class SoundButton : Component
{
    public AudioClip? audioClip = DefaultResources.Instance.defaultTriggerData.clip;

    protected override void OnCreate() => Object.Require<Button>().Clicked += () => Sounds.Play(audioClip);
}

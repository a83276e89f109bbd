using Quenloy.Engine.Device.Advertising;

namespace Quenloy.Services.Ads;

/// <summary>A member's advertisement for her evening class, in three scenes: the doubt, the work and the triumph.</summary>
public sealed class HouseClip : Component
{
    const float PushIn = 1.06f;

    static readonly string[] Poses = ["think", "work", "cheer"];

    public required SceneObject stage;
    public required RigView presenter;
    public required SpeechBubble bubble;
    public required AudioSource jingle;

    /// <summary>For each scene, the term that she says and the thing that she shows.</summary>
    public required IReadOnlyList<(string Line, SceneObject Prop)> scenes;

    protected override void OnCreate()
    {
        // The game is silenced for the clip, so it is the stored setting that tells whether the player wants sound.
        if (Preferences.GetInt(AudioManager.FxMuteKey) == 0 && AudioClip.Load("house-ad") is { } clip)
        {
            jingle.Play(clip);
        }

        stage.TweenScale(PushIn, AdPlayer.ClipSeconds).Eased(Ease.InOutSine);
        StartRoutine(Play());
    }

    IEnumerator<Wait> Play()
    {
        SceneObject? shown = null;
        foreach (var ((line, prop), pose) in scenes.Zip(Poses))
        {
            shown?.PopOut();
            shown = prop;
            prop.Active = true;
            prop.PopIn();
            presenter.Playing(pose);
            bubble.Label.Term = line;
            bubble.Pulse();
            yield return Wait.Seconds(AdPlayer.ClipSeconds / scenes.Count);
        }
    }
}

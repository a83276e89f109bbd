/*
 * Plays the clip into a render target that _rawImage shows, provided OnCreate finds a VideoPlayer
 * on the object and no stored mark of an earlier showing. The player's Ended event leads to
 * OnClose, which brings the volume back and fades the canvas group out before Hide switches the
 * object off. OnDisable disposes the render target.
 */
using Quenloy.Engine.Video;

namespace Quenloy.MainScreen.Intro;

/// <summary>Shows the opening film once in the life of an installation, with the game silenced under it.</summary>
public sealed class GirlsVideoPlayer : Component
{
    public const string VideoShowedKey = "VideoShowedKey";

    const float FadeSeconds = 1;

    public required VideoClip videoClip;
    public required Image _rawImage;
    public required CanvasGroup _canvasGroup;

    GameManagerReference<DataStorage> _dataStorage;
    GameManagerReference<AudioManager> _audioManager;
    RenderTarget? _texture;

    public void OnClose(VideoPlayer player)
    {
        _audioManager.Value?.SetVolume(1);
        _canvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(Hide);
    }

    protected override void OnCreate()
    {
        var storage = _dataStorage.Required;
        if (Object.Get<VideoPlayer>() is not { } player || (storage.TryGetData(VideoShowedKey, out bool shown) && shown))
        {
            Hide();
            return;
        }

        // Stored before playback starts, so a film cut short by a quit still counts as shown.
        storage.PutData(VideoShowedKey, true);
        _audioManager.Value?.SetVolume(0);
        _rawImage.Sprite = _texture = new RenderTarget(Screen.Current.Viewport.Size);
        player.Muted = _audioManager.Value?.BgMusicMute ?? false;
        player.Ended += OnClose;
        player.Play(videoClip, _texture);
    }

    protected override void OnDisable() => _texture?.Dispose();

    void Hide() => Object.Active = false;
}

namespace Quenloy.Locations.Chat;

/// <summary>A photo, or its blurred copy under a padlock for as long as its chat has not been bought.</summary>
public sealed class GirlPhoto : Component
{
    const float PadlockFadeTime = 0.5f;
    const float BlurFadeTime = 2;

    public required Image locked;
    public required RigView lockAnimation;
    public required Image baseImage;
    public required Button button;
    public SpriteAtlas spriteAtlas = new("photos");

    GameManagerReference<TextureBlur> _textureBlur;
    Action? _onClick;
    Sprite? _blurredFrom;
    Sequence? _unveiling;

    /// <param name="imageAlias">The photo's name in the atlas.</param>
    /// <param name="isLocked">Whether it is still to be bought.</param>
    /// <param name="onClick">Takes the place of the last one given.</param>
    /// <param name="animated">Whether it has been bought just now, and opens before the player's eyes.</param>
    public void Init(string imageAlias, bool isLocked, Action? onClick, bool animated)
    {
        _onClick = onClick;
        _unveiling?.Kill();
        baseImage.Sprite = spriteAtlas.GetSprite(imageAlias);
        locked.Object.Active = lockAnimation.Object.Active = isLocked || animated;
        locked.Alpha = lockAnimation.Alpha = 1;
        if (isLocked)
        {
            BlurPhoto();
            SetLockIdle();
        }
        else if (animated)
        {
            BlurPhoto();
            Unveil();
        }
    }

    public void BlurPhoto()
    {
        if (baseImage.Sprite is { } photo && photo != _blurredFrom)
        {
            ReleaseBlur();
            _blurredFrom = photo;
            locked.Sprite = _textureBlur.Value?.BlurTexture(photo);
        }
    }

    public void SetLockIdle() => lockAnimation.State.Play(0, "idle", loop: true);

    protected override void OnCreate() => button.Clicked += () => _onClick?.Invoke();

    protected override void OnDestroy() => ReleaseBlur();

    void Unveil()
    {
        Sounds.Play("unlock");
        var opening = lockAnimation.State.Play(0, "open", loop: false);
        _unveiling = new Sequence(Object)
            .AppendInterval(opening.Animation.Duration)
            .Append(lockAnimation.TweenAlpha(0, PadlockFadeTime))
            .Append(locked.TweenAlpha(0, BlurFadeTime));
    }

    void ReleaseBlur()
    {
        if (locked.Sprite is RenderTarget copy)
        {
            TextureBlur.ReleaseTexture(copy);
        }
    }
}

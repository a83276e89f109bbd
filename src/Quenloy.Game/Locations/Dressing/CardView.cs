namespace Quenloy.Locations.Dressing;

/// <summary>A face-down card that pops in, wobbles, and turns over when it is tapped.</summary>
public sealed class CardView : Component
{
    public const float FadeTime = 0.5f;

    const float BackTurnTime = 0.2f;
    const float FrontTurnTime = 0.3f;
    static readonly Vector2 EdgeOn = Vector2.UnitY;

    public required Button button;
    public required SceneObject back;
    public required SceneObject front;
    public required Image frontImage;
    public required CanvasGroup canvasGroup;
    public AudioClip? cardFlipClip;

    /// <summary>The seconds of the pop-in.</summary>
    public float duration = 0.25f;

    public Easing ease = Ease.InOutSine;

    /// <summary>The degrees of the wobble to either side.</summary>
    public float angle = 2.5f;

    public float minRotationTime = 0.9f;
    public float maxRotationTime = 1.4f;

    Tween? _wobble;

    /// <summary>Raised when the face has turned up.</summary>
    public event Action? OnCardShown;

    /// <summary>Raised at the tap.</summary>
    public event Action? OnCardSelected;

    public void SetFrontImage(Sprite sprite) => frontImage.Sprite = sprite;

    public void SetInteractable(bool interactable) => button.Interactable = interactable;

    public Sequence Appear()
    {
        canvasGroup.Alpha = 1;
        Object.Scale = Vector2.Zero;
        return new Sequence(Object)
            .AppendCallback(() => Sounds.Play(cardFlipClip))
            .Append(this.TweenScale(1, duration))
            .AppendCallback(Rotate);
    }

    public void Rotate()
    {
        if (_wobble is null)
        {
            var swing = Rng.Range(minRotationTime, maxRotationTime);
            _wobble = this.TweenRotation(angle, swing)
                .OnComplete(() => this.TweenRotation(-angle, swing).Eased(Ease.InOutSine).Looped(type: LoopType.Yoyo));
        }
    }

    /// <summary>Turns the card face up after a delay.</summary>
    public void Show(float delay)
    {
        canvasGroup.Alpha = 1;
        new Sequence(Object)
            .AppendInterval(delay)
            .AppendCallback(() => Sounds.Play(cardFlipClip))
            .Append(back.TweenScale(EdgeOn, BackTurnTime).Eased(ease))
            .Append(front.TweenScale(1, FrontTurnTime).Eased(ease))
            .OnComplete(() => OnCardShown?.Invoke());
    }

    /// <summary>Fades the card out. The selected one is destroyed; the others can be dealt again.</summary>
    public void Fade(float delay, bool selected) =>
        canvasGroup.TweenAlpha(0, FadeTime).Delayed(delay).OnComplete(selected ? Object.Destroy : null);

    protected override void OnCreate()
    {
        front.Scale = EdgeOn;
        button.Clicked += OnTapped;
    }

    protected override void OnEnable() => Object.Scale = Vector2.Zero;

    void OnTapped()
    {
        Show(0);
        OnCardSelected?.Invoke();
    }
}

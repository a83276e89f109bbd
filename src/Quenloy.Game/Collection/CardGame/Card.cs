/*
 * Takes one card from face down to face up and back. OnCreate records the resting place and angle,
 * hooks the button and calls Reset, and Initialize picks the dealer's back and resets again. It
 * has to come after OnCreate, because Reset moves the card to the recorded place. Appear then
 * brings the card up from scale 0, StartIdleRotation sets it swaying, and Rotate or LayFaceUp
 * shows the reward. A click is only reported through OnCardClicked; what follows from it is up to
 * the listener.
 */
namespace Quenloy.Collection.CardGame;

/// <summary>One of the playing cards on the table: it is dealt, sways, and turns over to show a reward or the joker.</summary>
public sealed class Card : Component
{
    const float MoveSeconds = 0.3f;
    const float SettleSeconds = 0.2f;
    const float DealtScale = 1.3f;
    const float PickedScale = 1.2f;
    const float Lift = 50;
    const float SwayDegrees = 10;
    const float SwaySeconds = 1;

    public required Button button;
    public required Image background;
    public required Sprite? cardFrontBg;
    public required Sprite? loseBg;

    /// <summary>By member id.</summary>
    public required IReadOnlyList<Sprite?> backSprites;

    public required Label rewardAmount;
    public required SceneObject energyRewardSprite;
    public required SceneObject moneyRewardSprite;
    public required SceneObject activityRewardSprite;
    public required SceneObject chestRewardSprite;

    /// <summary>The face is up.</summary>
    public bool rotated;

    int _girlId;
    /// <summary>
    /// Set when the joker is shown and cleared by Reset. Interactable is the owner's switch, which
    /// Reset leaves as it is.
    /// </summary>
    bool _blocker;
    Vector2 _startPos;
    float _startRot;
    /// <summary>
    /// Holds the opening half swing first and then the loop that follows it, so that killing it
    /// stops whichever is running.
    /// </summary>
    Tween? _idleRotationSequence;

    public event Action<Card>? OnCardClicked;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// The id is 0 until Initialize, so the Reset in OnCreate already needs a back at index 0.
    /// </summary>
    public Sprite? CardBack => backSprites[_girlId];

    public void Initialize(int girlId)
    {
        _girlId = girlId;
        Reset();
    }

    /// <summary>Takes the card off the table and turns it face down, whatever it was doing.</summary>
    public void Reset()
    {
        // Comes first, because a turn still under way would otherwise reach its ShowFace later and
        // put a face on the card that was just reset.
        this.KillTweens();
        energyRewardSprite.Hidden();
        moneyRewardSprite.Hidden();
        activityRewardSprite.Hidden();
        chestRewardSprite.Hidden();
        rewardAmount.Hidden();
        background.Sprite = CardBack;
        _blocker = false;
        rotated = false;
        Disappear(withAnimation: false);
        ResetPosition(withAnimation: false);
    }

    public Tween Appear() => this.Pulse(DealtScale, MoveSeconds, SettleSeconds);

    public Tween? Disappear(bool withAnimation)
    {
        if (withAnimation)
        {
            return this.PopOut(MoveSeconds);
        }

        this.Scaled(0);
        return null;
    }

    public Tween SelectAnimation()
    {
        Object.BringToFront();
        return Move(Object.Position + new Vector2(0, Lift), PickedScale);
    }

    /// <summary>
    /// Counts from where the card is at the call, so the lift has to be finished: raised from 0 to
    /// 50, it goes back to 0. The scale is left alone; ResetPosition with animation brings it back
    /// to 1.
    /// </summary>
    public Tween DeselectAnimation() => this.TweenY(Object.Position.Y - Lift, MoveSeconds);

    /// <param name="revert">Whether the first swing is clockwise.</param>
    public void StartIdleRotation(bool revert)
    {
        var lean = revert ? -SwayDegrees : SwayDegrees;
        // From rest to one side is 10 degrees in half a second, the same pace as the full swings
        // of 20 degrees a second, and the loop takes over at the angle where this one ends.
        _idleRotationSequence = this.TweenRotation(_startRot + lean, SwaySeconds / 2).OnComplete(() => KeepSwaying(lean));
    }

    public void StopIdleRotation()
    {
        _idleRotationSequence?.Kill();
        this.TweenRotation(_startRot, SettleSeconds);
    }

    /// <summary>Turns the card over.</summary>
    public Tween Rotate(CardGameRewardConfig rewardConfig)
    {
        // True as soon as the turn starts, though the face comes 0.3 seconds later, when the card
        // has narrowed to no width and the change of picture cannot be seen.
        rotated = true;
        return new Sequence(this)
            .Append(this.TweenScale(new Vector2(0, 1), MoveSeconds))
            .AppendCallback(() => ShowFace(rewardConfig))
            .Append(this.TweenScale(1, MoveSeconds));
    }

    /// <summary>Lays the card face up at once, as it lay when a game that ended early left it.</summary>
    public void LayFaceUp(CardGameRewardConfig rewardConfig)
    {
        // The scale is not touched, so a card fresh from Reset stays at 0 until something such as
        // Appear enlarges it.
        rotated = true;
        ShowFace(rewardConfig);
    }

    public Tween? ResetPosition(bool withAnimation)
    {
        if (withAnimation)
        {
            return Move(_startPos, 1);
        }

        Object.Position = _startPos;
        // The sway has to stop before the angle is set, or its next step would turn the card
        // again.
        _idleRotationSequence?.Kill();
        ResetRotation();
        return null;
    }

    public void ResetRotation() => Object.Rotation = _startRot;

    protected override void OnCreate()
    {
        _startPos = Object.Position;
        _startRot = Object.Rotation;
        button.Clicked += OnClick;
        Reset();
    }

    void OnClick()
    {
        if (Interactable && !_blocker)
        {
            OnCardClicked?.Invoke(this);
        }
    }

    void KeepSwaying(float lean) =>
        _idleRotationSequence = new Sequence(this)
            .Append(this.TweenRotation(_startRot - lean, SwaySeconds).Eased(Ease.InOutSine))
            .Append(this.TweenRotation(_startRot + lean, SwaySeconds).Eased(Ease.InOutSine))
            .Looped();

    Sequence Move(Vector2 position, float scale) =>
        new Sequence(this).Append(this.TweenPosition(position, MoveSeconds)).Join(this.TweenScale(scale, MoveSeconds));

    void ShowFace(CardGameRewardConfig rewardConfig)
    {
        // The joker has no icon, and IconOf would throw for it, so it leaves early with the icons
        // and the amount still hidden by Reset.
        if (rewardConfig is CardGameLoseRewardConfig)
        {
            _blocker = true;
            background.Sprite = loseBg;
            return;
        }

        background.Sprite = cardFrontBg;
        IconOf(rewardConfig).Active = true;
        rewardAmount.Text = rewardConfig.amount > 0 ? $"{rewardConfig.amount}" : "";
        rewardAmount.Object.Active = true;
    }

    /// <summary>
    /// A new class of reward needs a line here, or turning its card over throws.
    /// </summary>
    SceneObject IconOf(CardGameRewardConfig rewardConfig) => rewardConfig switch
    {
        CardGameActivationRewardConfig => activityRewardSprite,
        CardGameChestRewardConfig => chestRewardSprite,
        CardGameEnergyRewardConfig => energyRewardSprite,
        CardGameMoneyRewardConfig => moneyRewardSprite,
        _ => throw new ArgumentOutOfRangeException(nameof(rewardConfig)),
    };
}

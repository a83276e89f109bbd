/*
 * Shows one teacher and reads her state from the manager by bonusType instead of keeping a copy.
 * The running bonus is polled every frame in OnLateUpdate, while level changes, hiding and fading
 * arrive as signals subscribed to in OnCreate. A level change plays the hearts in AnimateLevel,
 * which fires TeacherFade and TeacherExperienceAnimationSignal in pairs, so that the others step
 * back and the clothes change at the end. Selected and Active are set from outside and are
 * independent of each other.
 */
namespace Quenloy.Collection.Teachers;

/// <summary>A teacher in the secret room: her name and level, her running bonus, and the hearts of a new level.</summary>
public sealed class TeacherView : Component
{
    const float FadeSeconds = 0.3f;
    const int MinHearts = 5;
    const int MaxHearts = 8;
    const float HeartScatter = 50;
    const float HeartPeak = 1.5f;
    const float HeartGrowSeconds = 0.2f;
    const float HeartSettleSeconds = 0.1f;
    const float HeartFlightSeconds = 0.2f;

    public required TeacherBonusType bonusType;
    public required Button button;
    public required Label levelText;
    public required Label nameText;
    public required Countdown timerText;
    public required SceneObject timer;
    public required Image levelBackground;
    public required Sprite selectedSprite;
    public required Sprite unselectedSprite;
    public required SceneObject flyPoint;
    public required List<SceneObject> particles;
    public required Template<SceneObject> flyObject;
    public required List<SceneObject> selection;
    public required CanvasGroup group;
    public AudioClip? levelUpClip;
    public AudioClip? clothesClip;

    /// <summary>Her running bonus was started for free. It is not saved.</summary>
    public bool freeBonus;

    GameManagerReference<TeacherBonusManager> _teachers;
    Tween? _fade;

    public event Action<TeacherView>? OnClicked;

    public bool Selected { get; private set; }

    public bool Active { get; private set; }

    public SceneObject FlyPoint => flyPoint;

    public TeacherBonusType GetBonusType => bonusType;

    public TeacherBonusNew? Teacher => _teachers.Value?.GetBonus(bonusType);

    public bool BonusRuns => _teachers.Value?.GetRunningBonus(bonusType) is not null;

    public void Activate(bool active)
    {
        Active = active;
        levelBackground.Sprite = active ? selectedSprite : unselectedSprite;
    }

    public void SetSelected(bool selected)
    {
        Selected = selected;
        selection.ForEach(marker => marker.Active = selected);
    }

    public void UpdateView(bool animate, bool newLevel)
    {
        // With no manager or no teacher of this type, the labels stay as they are.
        if (Teacher is not { } teacher)
        {
            return;
        }

        nameText.Term = teacher.NameAlias;
        if (animate)
        {
            AnimateLevel(teacher, newLevel);
        }
        else
        {
            ShowLevel(teacher);
        }
    }

    protected override void OnCreate()
    {
        // The first showing is without hearts or sound, as no level has been gained.
        UpdateView(animate: false, newLevel: false);
        button.Clicked += () => OnClicked?.Invoke(this);
        // Subscribed once here and not on enabling, because OnHide deactivates the object and the
        // signal that brings it back must still reach it.
        this.Subscribe<TeacherBonusUpdatedSignal>(OnBonusUpdated);
        this.Subscribe<TeacherHideSignal>(OnHide);
        this.Subscribe<TeacherFade>(OnFade);
    }

    /// <summary>
    /// An earlier fade may have left her transparent, so she becomes visible again whenever the
    /// object is enabled.
    /// </summary>
    protected override void OnEnable() => group.Alpha = 1;

    // Late, so that a bonus that ran out in this frame is not shown in it.
    protected override void OnLateUpdate()
    {
        var running = _teachers.Value?.GetRunningBonus(bonusType);
        timer.Active = running is not null;
        foreach (var particle in particles)
        {
            particle.Active = timer.Active;
        }

        if (running is null)
        {
            // Cleared when the bonus is over, so that the mark does not carry over to the next
            // one.
            freeBonus = false;
        }
        else
        {
            timerText.Show(running.expirationDate - Clock.Now);
        }
    }

    void OnBonusUpdated(TeacherBonusUpdatedSignal signal)
    {
        if (signal.Type == bonusType)
        {
            UpdateView(animate: true, signal.NewLevel);
        }
    }

    void OnHide(TeacherHideSignal signal)
    {
        group.BlocksRaycasts = !signal.value;
        Object.Active = !signal.value;
    }

    void OnFade(TeacherFade signal)
    {
        // When the room is covered for Raid, the Raid view stays at alpha 1 and the others go to 0
        // and stop taking touches. When it is uncovered, Type does not matter and all return.
        var stays = !signal.Value || signal.Type == bonusType;
        group.BlocksRaycasts = stays;
        // Stops the previous fade, or two tweens would set the same alpha.
        _fade?.Kill();
        _fade = group.TweenAlpha(stays ? 1 : 0, FadeSeconds);
    }

    void ShowLevel(TeacherBonusNew teacher) => levelText.Text = $"{teacher.CurrentLevel + 1}";

    void AnimateLevel(TeacherBonusNew teacher, bool newLevel)
    {
        if (newLevel)
        {
            Sounds.Play(levelUpClip);
        }

        SignalBus.Fire(new TeacherExperienceAnimationSignal(true));
        // Makes 5 to 8 hearts; the + 1 is there for an excluded upper bound. The list matters
        // because the hearts are gone through twice, and a lazy query would create new ones the
        // second time.
        var hearts = Enumerable.Range(0, Rng.Range(MinHearts, MaxHearts + 1)).Select(_ => AddHeart()).ToList();
        var sequence = new Sequence(Object);
        // Appended steps run one after another. With 0.3 seconds for a pulse and 0.2 for a flight,
        // 5 hearts take about 2.5 seconds and 8 about 4.
        hearts.ForEach(heart => sequence.Append(heart.Pulse(HeartPeak, HeartGrowSeconds, HeartSettleSeconds)));
        // The number changes once all hearts have appeared, before the first flies to the name.
        sequence.AppendCallback(() => ShowLevel(teacher));
        foreach (var heart in hearts)
        {
            sequence.Append(heart.TweenWorldPosition(nameText.Object.WorldPosition, HeartFlightSeconds)).AppendCallback(heart.Destroy);
        }

        if (newLevel)
        {
            // Fired at once, while its counterpart waits in the sequence until the last heart has
            // landed. Leaving the counterpart out would keep the other teachers faded.
            SignalBus.Fire(new TeacherFade { Type = bonusType, Value = true, DossierFade = false });
            sequence.AppendCallback(() =>
            {
                SignalBus.Fire(new TeacherFade { Type = bonusType, Value = false });
                Sounds.Play(clothesClip);
            });
        }

        // Must come last: false is what makes TeacherClothesView dress her for the new level.
        sequence.AppendCallback(static () => SignalBus.Fire(new TeacherExperienceAnimationSignal(false)));
    }

    /// <summary>
    /// Starts at scale 0, so a heart stays unseen until its own pulse in the sequence.
    /// </summary>
    SceneObject AddHeart() =>
        flyObject.Instantiate(flyPoint).At(Rng.Range(-HeartScatter, HeartScatter), Rng.Range(-HeartScatter, HeartScatter)).Scaled(0);
}

using Quenloy.Slot;

namespace Quenloy.MainScreen.Hud;

/// <summary>The panel that slides in from the right edge while its toggle is on.</summary>
public sealed class UIMenuController : Component
{
    /// <summary>Covers the screen behind the open panel; a tap on it closes the menu.</summary>
    public required Button back;
    public required Template<MenuOptionView> optionViewPrefab;
    public required SceneObject content;
    public required Toggle menuButton;
    public required Image menuIcon;
    public required Sprite normalIcon;
    public required Sprite activeIcon;
    public float duration = 0.28f;
    public float delay;
    public Easing moveEase = Ease.OutCubic;
    public float fadeDuration = 0.28f;
    public Easing fadeEase = Ease.OutQuad;
    public float fadeEndValue = 0.65f;
    public float fadeStartValue;

    Sequence? _sequence;
    bool _blocker;

    float ClosedX => Object.Size.X / 2;

    public MenuOptionView AddOption(string term, Sprite? icon, Action callback)
    {
        var option = optionViewPrefab.Instantiate(content);
        option.Initialize(term, icon, callback);
        option.AddListener(Hide);
        return option;
    }

    /// <summary>No reward animation keeps the panel from opening.</summary>
    public bool CanOpen => !_blocker;

    public void Show() => menuButton.IsOn = true;

    public void Hide() => menuButton.IsOn = false;

    public void SetInteractable(bool interactable) => ButtonLook.Hold(menuButton, held: !interactable);

    protected override void OnCreate()
    {
        Object.Position = Object.Position with { X = ClosedX };
        menuButton.ValueChanged += Slide;
        back.Clicked += Hide;
        SetLook(open: false);
        this.Subscribe<SlotAnimationStateSignal>(signal => _blocker = signal.Playing);

        // A spin that a game ended early left drawn turns once the slot screen is free, which may be under the open panel;
        // its entries would lead away from reels that have to stop where they are watched.
        this.Subscribe<SlotMachineStateSignal>(signal =>
        {
            if (signal.CurrentState == SlotMachineState.Spinning)
            {
                Hide();
            }
        });
    }

    // A reward animation keeps the menu from opening, never from closing: the panel is always where the toggle says.
    void Slide(bool open)
    {
        if (open && _blocker)
        {
            menuButton.SetQuietly(false);
            return;
        }

        _sequence?.Kill();
        _sequence = new Sequence(this)
            .Append(this.TweenX(open ? -ClosedX : ClosedX, duration).Delayed(delay).Eased(moveEase))
            .Join(back.Object.Require<Image>().TweenAlpha(open ? fadeEndValue : fadeStartValue, fadeDuration).Eased(fadeEase));
        if (open)
        {
            SetLook(open: true);
        }
        else
        {
            _sequence.OnComplete(() => SetLook(open: false));
        }
    }

    void SetLook(bool open)
    {
        menuIcon.Sprite = open ? activeIcon : normalIcon;
        back.Object.Active = open;
    }
}

namespace Quenloy.Slot.Controls;

/// <summary>Spins on a press, turns auto-spin on when held, and ends it on a tap.</summary>
public sealed class SpinButton : Component, IPointerHandler, IGameManager
{
    public const float HoldSeconds = 1;

    const float PressSeconds = 0.3f;

    /// <summary>The face that sinks under the finger.</summary>
    public required SceneObject ImageActive;

    /// <summary>The face shown while auto-spin is on.</summary>
    public required SceneObject ImageStop;

    public required Vector2 buttonStartPos;
    public required Vector2 buttonEndPos;

    GameManagerReference<VelderWallet> _wallet;
    Routine? _autoSpinRoutine;
    Tween? _press;

    /// <summary>Asks for a spin: raised by every press, and when auto-spin pauses or resumes.</summary>
    public event Action? onButtonClicked;

    public bool AutoSpin { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Auto-spin is waiting for a reward to be collected.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Presses are ignored.</summary>
    public bool IsBlocked { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsBlocked)
        {
            return;
        }

        IsPressed = true;
        IsPaused = false;
        onButtonClicked?.Invoke();
        ShowStopFace(false);
        _press?.Kill();
        RaiseFace();
        _press = ImageActive.TweenPosition(buttonEndPos, PressSeconds).Eased(Ease.InCubic);
        _autoSpinRoutine = After(Wait.Seconds(HoldSeconds), StartAutoSpin);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        if (_autoSpinRoutine is { IsDone: false })
        {
            StopAutoSpin();
        }

        if (_press is { IsActive: true })
        {
            _press.OnComplete(RaiseFace);
        }
        else
        {
            RaiseFace();
        }

        ShowStopFace(AutoSpin);
    }

    public void StopAutoSpin()
    {
        _autoSpinRoutine?.Stop();
        AutoSpin = false;
        RaiseFace();
        ShowStopFace(false);
    }

    public void PauseAutoSpin() => SetPaused(true);

    public void ResumeAutoSpin() => SetPaused(false);

    protected override void OnCreate()
    {
        HitArea.Ensure(Object);
        ManagersHolder.AddManager(this);
    }

    // A raid can hide the button under the finger, and then no release arrives.
    protected override void OnDisable()
    {
        IsPressed = false;
        _press?.Kill();
        RaiseFace();
        ShowStopFace(AutoSpin);
    }

    void StartAutoSpin()
    {
        if (_wallet.Required.GetCurrency(VelderCurrencyType.Energy) > 0)
        {
            AutoSpin = true;
            SignalBus.Fire(new AutoSpinSignal());
            ShowStopFace(true);
        }
    }

    void SetPaused(bool paused)
    {
        if (AutoSpin)
        {
            IsPaused = paused;
            onButtonClicked?.Invoke();
        }
    }

    void RaiseFace() => ImageActive.Position = buttonStartPos;

    void ShowStopFace(bool stop)
    {
        ImageActive.Active = !stop;
        ImageStop.Active = stop;
    }
}

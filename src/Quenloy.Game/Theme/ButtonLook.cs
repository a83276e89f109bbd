namespace Quenloy.Theme;

/// <summary>The face of the control above it: swells under the pointer, sinks when pressed and turns grey when disabled.</summary>
public sealed class ButtonLook : Component
{
    const float HoverScale = 1.03f;
    const float PressedScale = 0.96f;
    const float ScaleSeconds = 0.08f;

    readonly CanvasGroup _group = new();
    Tween? _scaling;

    public required Selectable Control { get; init; }

    /// <summary>Called with whether the control is held down, for a face that has more to show of it.</summary>
    public Action<bool>? Sink { get; init; }

    /// <summary>False for a control that is only ever disabled for a moment, where grey would be a flicker.</summary>
    public bool Greys
    {
        get;
        set
        {
            field = value;
            ShowColour();
        }
    } = true;

    /// <summary>True while the control is held off for a moment, as by a spin: it takes no taps but keeps its colour.</summary>
    public bool Held
    {
        get;
        private set
        {
            field = value;
            ShowColour();
        }
    }

    /// <summary>
    /// Holds a control off, or lets it go, without the grey of a switched-off control, so that a control held over
    /// and over, such as by spin after spin, does not blink.
    /// </summary>
    public static void Hold(Selectable control, bool held)
    {
        if (control.Object.Find<ButtonLook>() is { } look)
        {
            look.Held = held;
        }

        control.Interactable = !held;
    }

    protected override void OnCreate()
    {
        Object.AddComponent(_group);
        Control.StateChanged += Show;
    }

    void ShowColour() => _group.Material = Greys && !Held && Control.State == SelectionState.Disabled ? Material.Grayscale : null;

    void Show(SelectionState state)
    {
        ShowColour();
        Sink?.Invoke(state == SelectionState.Pressed);

        var scale = state switch
        {
            SelectionState.Pressed => PressedScale,
            SelectionState.Highlighted => HoverScale,
            _ => 1,
        };
        _scaling?.Kill();
        _scaling = Object.Scale.X == scale ? null : this.TweenScale(scale, ScaleSeconds);
    }
}

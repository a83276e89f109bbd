namespace Quenloy.Theme;

/// <summary>A filling bar with a text across it.</summary>
public sealed class ProgressBar : Component
{
    public required Slider Slider { get; init; }

    public required Image Fill { get; init; }

    public required Label Label { get; init; }

    public Image? Icon { get; init; }

    /// <summary>From 0 to 1, unless the slider is given other bounds.</summary>
    public float Value
    {
        get => Slider.Value;
        set => Slider.Value = value;
    }
}

namespace Quenloy.Engine.Ui;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>A click on the toggle that is on may leave none on.</summary>
    public bool AllowSwitchOff { get; init; }

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in Members.Where(member => member != chosen && !member.IsDestroyed))
        {
            other.IsOn = false;
        }
    }
}

namespace Quenloy.Engine.Ui;

/// <summary>Toggles of which one is on; a click on that one leaves it on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in Members.Where(member => member != chosen && !member.IsDestroyed))
        {
            other.IsOn = false;
        }
    }
}

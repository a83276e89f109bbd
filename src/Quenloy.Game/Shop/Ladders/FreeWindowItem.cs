namespace Quenloy.Shop.Ladders;

/// <summary>One step of a ladder: taken, current or still to come.</summary>
public class FreeWindowItem : Component
{
    public required Image selected;
    public required SceneObject collected;
    public required Label amount;

    public void SetAmount(int value) => amount.Text = string.Format(GetFormat(), value);

    public void SetSelected(bool isSelected) => selected.Object.Active = isSelected;

    public void SetCollected(bool isCollected) => collected.Active = isCollected;

    protected virtual string GetFormat() => "+{0}";
}

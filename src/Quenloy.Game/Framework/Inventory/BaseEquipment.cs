/*
 * Gives items a slot, durability and stats, and extends Copy so that the last two are not shared.
 */
namespace Quenloy.Framework.Inventory;

/// <summary>An item that is worn or held, wears out and changes stats.</summary>
public class BaseEquipment : BaseItem
{
    public StatsModifier stats = new();

    public EquipmentSlot UseSlot { get; set; }

    public IntProgressValue Durability { get; set; } = new(10);

    public override BaseItem Copy()
    {
        var copy = (BaseEquipment)base.Copy();
        // The clone still points at this item's objects; without new ones, wear on one would show
        // on the other.
        copy.Durability = new IntProgressValue(Durability.MaxValue, Durability.CurValue);
        copy.stats = new StatsModifier();
        stats.StatsList.ForEach(stat => copy.stats.AddStat(stat.type, stat.value));
        return copy;
    }

    protected void Name(string name, Enum kind)
    {
        ItemName = name;
        Description = $"{kind}  {RareType}  {name}";
    }
}

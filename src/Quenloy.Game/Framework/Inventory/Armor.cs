/*
 * Adds a material and a capacity to equipment, and names itself on construction.
 */
namespace Quenloy.Framework.Inventory;

/// <summary>Equipment that protects.</summary>
public sealed class Armor : BaseEquipment
{
    public Armor() => Name("Armor", ArmorType);

    public EArmorType ArmorType { get; set; }

    public int ArmorCapacity { get; set; } = 1;
}

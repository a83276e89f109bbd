/*
 * Adds damage and a weapon kind to equipment, and names itself on construction.
 */
namespace Quenloy.Framework.Inventory;

/// <summary>Equipment that does damage.</summary>
public sealed class Weapon : BaseEquipment
{
    public Weapon() => Name("Weapon", WeaponType);

    public int Damage { get; set; }

    public EWeaponsType WeaponType { get; set; }
}

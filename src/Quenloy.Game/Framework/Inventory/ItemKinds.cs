namespace Quenloy.Framework.Inventory;

/// <summary>How rare an item is.</summary>
public enum ERareType
{
    Unknown = 0,
    Poor = 1,
    Common = 2,
    Uncommon = 3,
    Rare = 4,
    Epic = 5,
    Legendary = 6,
    Artifact = 7,
}

/// <summary>What equipment can improve.</summary>
public enum StatsType
{
    Strength = 0,
    Intellect = 1,
    Stamina = 2,
    Agility = 3,
    Spirit = 4,
}

/// <summary>The kinds of item that are used up.</summary>
public enum ConsumableType
{
    FoodAndDrink = 1,
    Potion = 2,
    Elixir = 3,
    Flask = 4,
    Bandage = 5,
    ItemEnhancement = 6,
    Scroll = 7,
    Other = 8,
}

/// <summary>Where equipment is worn or held.</summary>
public enum EquipmentSlot
{
    Unknown = 0,
    Head = 1,
    Neck = 2,
    Finger1 = 3,
    Finger2 = 4,
    Trinket1 = 5,
    Trinket2 = 6,
    Shoulder = 7,
    Shirt = 8,
    Chest = 9,
    Waist = 10,
    Legs = 11,
    Feet = 12,
    Wrist = 13,
    Hands = 14,
    Back = 15,
    MainHand = 16,
    OffHand = 17,
    TwoHand = 18,
}

/// <summary>What a piece of <see cref="Armor"/> is made of.</summary>
public enum EArmorType
{
    Unknown = 0,
    Cloth = 1,
    Leather = 2,
    Mail = 3,
    Plate = 4,
    Shields = 5,
}

/// <summary>The same kinds as <see cref="EArmorType"/>, for data that is not an item.</summary>
public enum ArmorType
{
    Unknown = EArmorType.Unknown,
    Cloth = EArmorType.Cloth,
    Leather = EArmorType.Leather,
    Mail = EArmorType.Mail,
    Plate = EArmorType.Plate,
    Shields = EArmorType.Shields,
}

/// <summary>The kinds of weapon.</summary>
public enum EWeaponsType
{
    Unknown = 0,
    Axe = 1,
    Dagger = 2,
    Mace = 3,
    Sword = 5,
    Bow = 6,
    Crossbow = 7,
    Gun = 8,
    Thrown = 9,
    Wand = 10,
    Staff = 11,
}

/// <summary>The places for bags.</summary>
public enum BagSlot
{
    FirstBag = 1,
    SecondBag = 2,
    ThirdBag = 3,
    FourthBag = 4,
}

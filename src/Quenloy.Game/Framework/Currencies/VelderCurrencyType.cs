namespace Quenloy.Framework.Currencies;

/// <summary>Everything the player can hold an amount of.</summary>
[Stored]
public enum VelderCurrencyType
{
    Money = 0,
    Energy = 1,
    Hearts = 2,
    Gold = 3,
    Keys = 4,
    Jewelry = 5,
    Experience = 6,
    EventItems = 7,
    VipPoints = 8,
}

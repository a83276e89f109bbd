namespace Quenloy.MainScreen.Screens;

/// <summary>The three screens of the main scene, from left to right.</summary>
[Stored]
public enum ContainerType
{
    DailyBonus = 0,
    SlotMachine = 1,
    Location = 2,
}

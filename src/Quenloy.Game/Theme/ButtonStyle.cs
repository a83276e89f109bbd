namespace Quenloy.Theme;

/// <summary>What a button is for, which decides its colour.</summary>
public enum ButtonStyle
{
    Confirm = Hue.Green,
    Second = Hue.Blue,
    Reward = Hue.Gold,
    Danger = Hue.Coral,
    Plain = Hue.Violet,
    Quiet = Hue.Grey,
}

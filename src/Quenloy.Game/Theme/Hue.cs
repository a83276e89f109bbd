namespace Quenloy.Theme;

/// <summary>The colours in which buttons, bars and tags are drawn.</summary>
public enum Hue
{
    Green,
    Blue,
    Gold,
    Coral,
    Violet,
    Grey,
}

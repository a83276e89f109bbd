namespace Quenloy.Theme;

/// <summary>The game's colours. Each hue has a dark twin, for the outline of text that stands on it.</summary>
public static class Palette
{
    /// <summary>Outlines, and running text on paper.</summary>
    public static readonly Color Plum = Color.Hex("#3a1f4d");

    /// <summary>Lesser text on paper.</summary>
    public static readonly Color Muted = Color.Hex("#85699b");

    /// <summary>Lesser text on a dark ground.</summary>
    public static readonly Color Lilac = Color.Hex("#e6d9ff");

    /// <summary>What the screen is dimmed with.</summary>
    public static readonly Color Night = Color.Hex("#1b0d33");

    /// <summary>Winnings and other text that should shine.</summary>
    public static readonly Color Lemon = Color.Hex("#ffe27a");

    public static readonly Color Cream = Color.Hex("#fff3dc");
    public static readonly Color Green = Color.Hex("#3fbf4a");
    public static readonly Color DarkGreen = Color.Hex("#1f7a3a");
    public static readonly Color Blue = Color.Hex("#2d8cf0");
    public static readonly Color DarkBlue = Color.Hex("#1a55a8");
    public static readonly Color Gold = Color.Hex("#ffc531");
    public static readonly Color DarkGold = Color.Hex("#9c500a");
    public static readonly Color Coral = Color.Hex("#ee3f6a");
    public static readonly Color DarkCoral = Color.Hex("#a82454");
    public static readonly Color Violet = Color.Hex("#6335c9");
    public static readonly Color DarkViolet = Color.Hex("#3f2190");
    public static readonly Color Grey = Color.Hex("#9a92ab");
    public static readonly Color DarkGrey = Color.Hex("#655c7a");

    public static Color Dark(Hue hue) => hue switch
    {
        Hue.Green => DarkGreen,
        Hue.Blue => DarkBlue,
        Hue.Gold => DarkGold,
        Hue.Coral => DarkCoral,
        Hue.Violet => DarkViolet,
        _ => DarkGrey,
    };
}

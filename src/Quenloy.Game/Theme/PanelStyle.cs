namespace Quenloy.Theme;

/// <summary>The grounds that content stands on. Each stretches to any size.</summary>
public enum PanelStyle
{
    /// <summary>The thick violet border of a pop-up.</summary>
    Frame,
    Paper,

    /// <summary>A hollow in paper.</summary>
    Inset,

    /// <summary>A white card on paper.</summary>
    Tile,

    /// <summary>The golden card that stands out among tiles.</summary>
    Highlight,

    /// <summary>Smoked glass, for white text over a backdrop.</summary>
    Dark,
    Violet,
    Pill,
    LightPill,
    Bubble,

    /// <summary>The box of a text field.</summary>
    Field,
}

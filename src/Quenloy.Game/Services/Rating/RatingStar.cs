namespace Quenloy.Services.Rating;

/// <summary>One star of the rating window: its toggle, and the picture that takes one of two colours.</summary>
public sealed record RatingStar(Toggle Toggle, Image Image, Color NormalColor, Color PressedColor);

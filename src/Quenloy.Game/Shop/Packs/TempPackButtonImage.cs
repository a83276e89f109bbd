namespace Quenloy.Shop.Packs;

/// <summary>The picture on the button of one pack.</summary>
public sealed record TempPackButtonImage(string PackId, Sprite? Image);

namespace Quenloy.Slot.Reels;

/// <summary>One place on the reel strip: a symbol and its pictures.</summary>
public sealed class ReelCell
{
    public required SlotMachineItem type;
    public required Sprite normalSprite;
    public required Sprite blurSprite;

    /// <summary>The cell shows any of its additional pictures instead of its own.</summary>
    public bool randomSprites;

    public IReadOnlyList<Sprite> additionalNormalSprites = [];

    /// <summary>In the same order as the sharp ones.</summary>
    public IReadOnlyList<Sprite> additionalBlurredSprites = [];
}

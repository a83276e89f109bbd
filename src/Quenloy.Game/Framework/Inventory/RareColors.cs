/*
 * Maps each member of ERareType to a fixed colour with channels from 0 to 1.
 */
namespace Quenloy.Framework.Inventory;

/// <summary>The colour that stands for each rarity.</summary>
public static class RareColors
{
    static readonly Dictionary<ERareType, Color> Colors = new()
    {
        [ERareType.Unknown] = new(1, 0.9215686f, 0.0156863f),
        [ERareType.Poor] = new(0.5f, 0.5f, 0.5f),
        [ERareType.Common] = new(1, 1, 1),
        [ERareType.Uncommon] = new(0, 1, 0),
        [ERareType.Rare] = new(0, 0.44f, 0.87f),
        [ERareType.Epic] = new(0.64f, 0.21f, 0.93f),
        [ERareType.Legendary] = new(1, 0.5f, 0),
        [ERareType.Artifact] = new(0.9f, 0.8f, 0.5f),
    };

    /// <summary>
    /// The indexer throws for a key that is not in the table, so a new rarity needs a colour there.
    /// </summary>
    public static Color GetColor(ERareType rarity) => Colors[rarity];
}

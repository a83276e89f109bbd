namespace Quenloy.Locations.Dressing;

/// <summary>The rules that read a member's clothes states.</summary>
public static class Wardrobe
{
    /// <summary>Her state of one slot, or null when she has no such slot.</summary>
    public static GirlClothesItem? StateOf(this IEnumerable<GirlClothesItem> states, ClothesItemType type) =>
        states.FirstOrDefault(state => state.type == type);

    public static bool HasSomethingToWin(this IEnumerable<GirlClothesItem> states) => states.Any(state => !state.isAvailable);

    /// <summary>The skins that show these states; where two skins dress the same part, the later one wins.</summary>
    public static List<string> Skins(IEnumerable<GirlClothesItem> states, IReadOnlyList<ClothesItemConfig> items)
    {
        List<string> skins = [];
        foreach (var state in states)
        {
            var item = items.FirstOrDefault(candidate => candidate.type == state.type);
            skins.AddRange((state.IsWorn ? item?.specialSkins : item?.defaultSkins) ?? []);
        }

        return skins;
    }

    /// <summary>The skins of her everyday outfit.</summary>
    public static IEnumerable<string> DefaultSkins(this ClothesItemsListConfig clothes) =>
        clothes.items.SelectMany(item => item.defaultSkins);
}

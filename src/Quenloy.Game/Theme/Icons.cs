namespace Quenloy.Theme;

/// <summary>Finds the picture of a currency, a heap of it, or a chest.</summary>
public static class Icons
{
    public static string Of(VelderCurrencyType currency) => currency switch
    {
        VelderCurrencyType.Money => "icons/money",
        VelderCurrencyType.Energy => "icons/energy",
        VelderCurrencyType.Hearts => "icons/hearts",
        VelderCurrencyType.Gold => "icons/gold",
        VelderCurrencyType.Keys => "icons/keys",
        VelderCurrencyType.Jewelry => "icons/jewelry",
        VelderCurrencyType.Experience => "icons/experience",
        VelderCurrencyType.EventItems => "icons/event-items",
        VelderCurrencyType.VipPoints => "icons/vip-points",
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, null),
    };

    /// <summary>A heap of size 0, 1 or 2; a currency that comes in no heaps gives its plain icon.</summary>
    public static string Heap(VelderCurrencyType currency, int size) =>
        currency is VelderCurrencyType.Money or VelderCurrencyType.Energy or VelderCurrencyType.Jewelry
            ? Of(currency) + size switch { <= 0 => "-small", 1 => "-medium", _ => "-large" }
            : Of(currency);

    /// <summary>The chest with id 1, 2 or 3.</summary>
    public static string Chest(int id) => $"icons/{ChestName(id)}";

    public static string ChestRig(int id) => $"props/{ChestName(id)}";

    static string ChestName(int id) => id switch { <= 1 => "chest-wooden", 2 => "chest-gold", _ => "chest-diamond" };
}

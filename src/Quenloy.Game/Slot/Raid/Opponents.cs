/*
 * Builds the list of opponents once, by walking the ids from 1 to LastId and giving each a male
 * and, with one exception, a female. Each type has its own picture table, looked up by id. An id
 * is unique only within its type, so both are needed to tell opponents apart.
 */
namespace Quenloy.Slot.Raid;

/// <summary>Which list an opponent's name comes from.</summary>
public enum PlayerType
{
    Male = 0,
    Female = 1,
}

/// <summary>A member of a rival club. Only some have had their picture taken.</summary>
public readonly record struct PlayerData(int id, PlayerType type, string? avatar);

/// <summary>Everybody whose rooms can be raided.</summary>
public static class Opponents
{
    const int LastId = 56;
    const int IdWithoutFemale = 14;

    static readonly Dictionary<int, string> MaleAvatars = new()
    {
        [1] = "01_ic",
        [2] = "02_ic",
        [3] = "04_ic",
        [7] = "06_ic",
        [10] = "09_ic",
        [12] = "10_ic",
        [15] = "11_ic",
        [17] = "12_ic",
        [18] = "13_ic",
        [22] = "14_ic",
        [23] = "15_ic",
        [26] = "16_ic",
        [28] = "17_ic",
        [34] = "23_ic",
        [36] = "19_ic",
        [38] = "26_ic",
        [40] = "20_ic",
        [43] = "27_ic",
        [45] = "21_ic",
        [49] = "28_ic",
        [53] = "29_ic",
        [56] = "30_ic",
    };

    static readonly Dictionary<int, string> FemaleAvatars = new()
    {
        [1] = "03_ic",
        [5] = "05_ic",
        [19] = "07_ic",
        [30] = "18_ic",
        [33] = "24_ic",
        [34] = "25_ic",
        [50] = "22_ic",
        [52] = "08_ic",
    };

    /// <summary>
    /// Filled at once during static initialization, so it must stay below both avatar tables, which
    /// WithId reads. It holds 56 males and 55 females, 111 in all.
    /// </summary>
    public static IReadOnlyList<PlayerData> All { get; } = [.. Enumerable.Range(1, LastId).SelectMany(WithId)];

    static IEnumerable<PlayerData> WithId(int id)
    {
        // An id without a picture gets null: male 4 has none, for example.
        yield return new PlayerData(id, PlayerType.Male, MaleAvatars.GetValueOrDefault(id));
        if (id != IdWithoutFemale)
        {
            yield return new PlayerData(id, PlayerType.Female, FemaleAvatars.GetValueOrDefault(id));
        }
    }
}

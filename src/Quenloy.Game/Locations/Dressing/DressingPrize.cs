using Quenloy.Collection.Teachers;

namespace Quenloy.Locations.Dressing;

/// <summary>
/// A dressing prize whose first item has not landed yet. Everything that chance decides in it is drawn in the frame in which
/// the reels give it: the order of the members' cards, the order of each member's clothes cards, and whether a teacher's bonus
/// gives one more pick. It is kept from that frame, with each card in the frame in which it is turned, and goes in the frame
/// in which the first item lands, so that a game which ends in between opens the prize again at the next start where it
/// stood, dealt as it was.
/// </summary>
[Stored]
public sealed class DressingPrize : Owed
{
    public const int None = -1;

    const int Percent = 100;

    public int bet;

    /// <summary>The ids of the members with something left to win, in the order of their row.</summary>
    public List<int> girls = [];

    /// <summary>For each of them, what she has left to win, in the order of her row.</summary>
    public Dictionary<int, List<ClothesItemType>> clothes = [];

    /// <summary>A teacher's bonus gives one more pick after the first item, if she has more to win.</summary>
    public bool extraPick;

    /// <summary>The member whose card has been turned over.</summary>
    public int girlId = None;

    /// <summary>The item whose card has been turned over.</summary>
    public ClothesItemType? item;

    public override OwedEnd End => OwedEnd.Resumed;

    /// <summary>The prize that a game which ended early left open, or null.</summary>
    public static DressingPrize? Find() => Ledger.Find<DressingPrize>();

    /// <summary>Draws a prize among the members of the room, unkept.</summary>
    public static DressingPrize Draw(int bet)
    {
        var candidates = Candidates(ManagersHolder.Get<LocationsController>()?.Progress);
        var prize = new DressingPrize { bet = bet, girls = Shuffled(candidates.Select(girl => girl.girlId)) };
        foreach (var girl in candidates)
        {
            prize.clothes[girl.girlId] = Shuffled(girl.clothesStates.Where(state => !state.isAvailable).Select(state => state.type));
        }

        prize.extraPick = ManagersHolder.Get<TeacherBonusManager>()?.GetRunningBonus(TeacherBonusType.Dressing) is { } bonus
            && Rng.Range(0, Percent) < bonus.Reward;
        return prize;
    }

    /// <summary>Draws and keeps the prize that the reels have just given.</summary>
    internal static void Win(int bet) => Draw(bet).Keep();

    public static void Forget() => Find()?.Strike();

    /// <summary>The members of the room who have something left to win.</summary>
    public static List<Progress> Candidates(LocationProgress? room) =>
        room?.progress.FindAll(girl => girl.clothesStates.HasSomethingToWin()) ?? [];

    static List<T> Shuffled<T>(IEnumerable<T> cards)
    {
        var list = cards.ToList();
        list.Shuffle();
        return list;
    }
}

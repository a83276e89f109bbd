namespace Quenloy.Locations.Dressing;

/// <summary>
/// The extra pick that the principal's bonus has granted and the player has not made yet. It is kept in the frame in which
/// the bonus is won and goes in the frame in which the extra item lands, so that a game which ends in between gives her, at
/// the next start, the item that the first card of the row still lying there would have shown.
/// </summary>
[Stored]
public sealed class OwedDressingPick : Owed
{
    public int girlId;

    /// <summary>The items of the cards still lying face down, in the order of the row.</summary>
    public List<ClothesItemType> cards = [];

    public override OwedEnd End => OwedEnd.PaidOut;

    public static void Record(int girlId, IEnumerable<ClothesItemType> cards) =>
        new OwedDressingPick { girlId = girlId, cards = [.. cards] }.Keep();

    public static void Forget() => Ledger.Find<OwedDressingPick>()?.Strike();

    /// <summary>The extra pick has turned this card over, whose item is the one owed from now on.</summary>
    public static void Turned(ClothesItemType item)
    {
        if (Ledger.Find<OwedDressingPick>() is { } owed)
        {
            owed.cards.Insert(0, item);
            owed.Keep();
        }
    }

    /// <summary>Gives the owed item to her record among the rooms reached.</summary>
    protected internal override void PayOut()
    {
        var rooms = ManagersHolder.Find<LocationsController>()?.GetTotalLocationProgress() ?? [];
        var states = rooms.Select(room => room.Of(girlId)).FirstOrDefault(girl => girl is not null)?.clothesStates ?? [];
        if (cards.Select(states.StateOf).FirstOrDefault(state => state is { isAvailable: false }) is { } state)
        {
            state.isAvailable = state.isDressed = true;
        }
    }
}

namespace Quenloy.Locations.Dressing;

/// <summary>
/// The extra pick that the principal's bonus has granted and the player has not made yet. It is written in the frame in which
/// the bonus is won and goes in the frame in which the extra item lands, so that a game which ends in between gives her, at the
/// next start, the item that the first card of the row still lying there would have shown.
/// </summary>
[Stored]
public sealed class OwedDressingPick
{
    public const string Key = "OwedDressingPick";

    public int girlId;

    /// <summary>The items of the cards still lying face down, in the order of the row.</summary>
    public List<ClothesItemType> cards = [];

    static DataStorage Storage => ManagersHolder.Require<DataStorage>();

    public static void Record(int girlId, IEnumerable<ClothesItemType> cards)
    {
        Storage.PutData(Key, new OwedDressingPick { girlId = girlId, cards = [.. cards] });
        SignalBus.Fire(new SaveGameSignal());
    }

    public static void Forget() => Storage.Remove(Key);

    /// <summary>The extra pick has turned this card over, whose item is the one owed from now on.</summary>
    public static void Turned(ClothesItemType item)
    {
        if (Storage.TryGetData<OwedDressingPick>(Key, out var owed))
        {
            owed.cards.Insert(0, item);
            SignalBus.Fire(new SaveGameSignal());
        }
    }

    /// <summary>Gives the owed item, in one frame, to her record among these rooms.</summary>
    public static void Settle(IEnumerable<LocationProgress> rooms)
    {
        if (!Storage.TryGetData<OwedDressingPick>(Key, out var owed))
        {
            return;
        }

        var states = rooms.Select(room => room.Of(owed.girlId)).FirstOrDefault(girl => girl is not null)?.clothesStates ?? [];
        if (owed.cards.Select(states.StateOf).FirstOrDefault(state => state is { isAvailable: false }) is { } state)
        {
            state.isAvailable = state.isDressed = true;
        }

        Forget();
    }
}

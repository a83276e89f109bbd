namespace Quenloy.Slot;

/// <summary>
/// A spin whose symbols have been drawn and that has not been priced yet. It is kept in the frame that takes the bet, where the
/// symbols are drawn, and goes in the frame in which the spin is priced, so that every save that lacks the bet holds these
/// symbols or what they won; a game that ends in between plays this spin through at the next start.
/// </summary>
[Stored]
public sealed class DrawnSpin
{
    const string Key = "SlotDrawnSpin";

    /// <summary>The energy that it cost.</summary>
    public int bet;

    public List<SlotMachineItem> result = [];

    /// <summary>A teacher's spin bonus gives the bet back once the spin is priced.</summary>
    public bool refunded;

    /// <summary>What chance decides in the pricing (a raid's finds, a prize's cards) is drawn from this, so that a spin
    /// priced after a restart wins what it would have won the first time.</summary>
    public int pricingSeed;

    static DataStorage Storage => ManagersHolder.Require<DataStorage>();

    /// <summary>The spin that a game which ended early left drawn, or null.</summary>
    public static DrawnSpin? Find() => Storage.TryGetData<DrawnSpin>(Key, out var drawn) ? drawn : null;

    /// <summary>Keeps it until it is priced, and has it saved at the end of this frame.</summary>
    public void Record()
    {
        Storage.PutData(Key, this);
        SignalBus.Fire(new SaveGameSignal());
    }

    /// <summary>Strikes it off once what it won has been paid or recorded.</summary>
    public static void Strike() => Storage.Remove(Key);
}

using Quenloy.Locations.Dressing;

namespace Quenloy.Slot;

/// <summary>
/// A spin whose symbols have been drawn and that has not been priced yet. It is kept in the frame that takes the bet, where the
/// symbols are drawn, and goes in the frame in which the spin is priced, so that every save that lacks the bet holds these
/// symbols or what they won; a game that ends in between plays this spin through at the next start. What chance decides in
/// the pricing (a raid's finds, a prize's cards) is drawn from the record's seed, so that it wins what it would have won.
/// </summary>
/// <remarks>It waits for the prize that an earlier spin won to be dealt again, and so does every new spin.</remarks>
[Stored]
[WaitsFor(typeof(DressingPrize))]
public sealed class DrawnSpin : Owed
{
    /// <summary>The energy that it cost.</summary>
    public int bet;

    public List<SlotMachineItem> result = [];

    /// <summary>A teacher's spin bonus gives the bet back once the spin is priced.</summary>
    public bool refunded;

    /// <summary>
    /// The end of the weekly event's run that was active when the spin was drawn, or the default when none was. Its event
    /// points count toward that run only, so a spin played through after the run has ended, in this game or after a start
    /// in the next run, earns none.
    /// </summary>
    public DateTime eventEnds;

    public override OwedEnd End => OwedEnd.Resumed;

    /// <summary>The spin of these symbols, with its seed drawn after them.</summary>
    public static DrawnSpin Of(int bet, List<SlotMachineItem> result, bool refunded, DateTime eventEnds)
    {
        var drawn = new DrawnSpin { bet = bet, result = result, refunded = refunded, eventEnds = eventEnds };
        drawn.DrawSeed();
        return drawn;
    }

    /// <summary>The spin that a game which ended early left drawn, or null.</summary>
    public static DrawnSpin? Find() => Ledger.Find<DrawnSpin>();
}

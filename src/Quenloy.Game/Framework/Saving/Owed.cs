namespace Quenloy.Framework.Saving;

/// <summary>
/// Something that the game has decided and not yet handed over. It is kept in the save in the frame of the decision
/// (<see cref="Keep"/>), kept again in the frame of each change, and struck off in the frame in which it lands
/// (<see cref="Strike"/>), so that every save holds it exactly once: handed over, or here. A start that finds it open
/// ends it as <see cref="End"/> says.
/// </summary>
/// <remarks>A kind of record is registered once with the <see cref="Ledger"/>, which settles the kinds in that order.</remarks>
[Stored]
public abstract class Owed
{
    string _name = "";

    // What chance decides while it lands is drawn from this, so that a record settled or resumed after a restart comes
    // out as it would have without one.
    int _seed;

    /// <summary>Tells apart records of one kind that may be open together; empty for a kind of which one is open at a time.</summary>
    public string Name
    {
        get => _name;
        init => _name = value;
    }

    /// <summary>How it ends at a start that finds it open.</summary>
    public abstract OwedEnd End { get; }

    protected static Ledger Ledger => ManagersHolder.Require<Ledger>();

    /// <summary>Keeps it as it stands now, and has it saved at the end of this frame.</summary>
    public void Keep() => Ledger.Keep(this);

    /// <summary>Strikes it off, in the frame in which what it stood for has landed, been given in another form or been given up, and has that saved at the end of this frame.</summary>
    public void Strike() => Ledger.Strike(this);

    /// <summary>Until the scope ends, the device's random numbers are those of this record's seed.</summary>
    public Rng.Scope Chance() => Rng.Seeded(_seed);

    /// <summary>Draws its seed, in the frame of the decision, for a kind that leaves something to chance until it lands.</summary>
    protected void DrawSeed() => _seed = Rng.Range(0, int.MaxValue);

    /// <summary>Hands over, in one frame of the start, what an <see cref="OwedEnd.PaidOut"/> record still holds; the ledger strikes it off after.</summary>
    protected internal virtual void PayOut()
    {
    }
}

namespace Quenloy.Playtest.Driving;

/// <summary>The moments of a purchase at which the game may end, from the store's approval to the last word with it.</summary>
public enum PurchaseMoment
{
    /// <summary>The store has approved and kept the purchase; the game has not heard of it yet.</summary>
    Approved,

    /// <summary>Granted, and its save taken but not yet written.</summary>
    Granted,

    /// <summary>The save that holds the grant is on disk; the store has not been told.</summary>
    Saved,

    /// <summary>The store has been told; the save since has not been written.</summary>
    Acknowledged,
}

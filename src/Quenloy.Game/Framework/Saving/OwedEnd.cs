namespace Quenloy.Framework.Saving;

/// <summary>How a record of something owed, that a game which ended early left open, ends at the next start.</summary>
public enum OwedEnd
{
    /// <summary>The start hands it over whole, before anything shows a balance.</summary>
    PaidOut,

    /// <summary>It waits where it stood until its feature asks the ledger for it and plays it on.</summary>
    Resumed,
}

namespace Quenloy.Locations.Dialogs;

/// <summary>
/// A conversation that has been paid for and not yet played to its end. It is kept in the frame of the purchase and moved
/// on in the frame in which each line is answered and paid, so that a game which ends in the middle offers the rest of the
/// conversation at the next visit to the room, from the first line that has not been paid.
/// </summary>
[Stored]
public sealed class OwedDialog : Owed
{
    public int girlId;

    /// <summary>Her dialog's number, from 1.</summary>
    public int dialogId;

    /// <summary>The lines that have been played and paid, from the first.</summary>
    public int linesPlayed;

    public override OwedEnd End => OwedEnd.Resumed;

    /// <summary>The conversation that is owed, or null.</summary>
    public static OwedDialog? Find() => Ledger.Find<OwedDialog>();

    /// <summary>The owed conversation if it is this one of this member, or null.</summary>
    public static OwedDialog? Find(int girlId, int dialogId) => Find() is { } owed && owed.girlId == girlId && owed.dialogId == dialogId ? owed : null;

    /// <summary>Records a conversation that has just been bought. Only one is played at a time.</summary>
    public static void Begin(int girlId, int dialogId) => new OwedDialog { girlId = girlId, dialogId = dialogId }.Keep();

    /// <summary>Strikes off a line, in the frame in which it pays; the last one forgets the conversation.</summary>
    public void LinePlayed(bool wasLast)
    {
        if (wasLast)
        {
            Strike();
            return;
        }

        linesPlayed++;
        Keep();
    }

    /// <summary>Forgets a conversation that cannot be played.</summary>
    public void Drop() => Strike();
}

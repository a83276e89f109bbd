namespace Quenloy.MainScreen.Wheel;

/// <summary>
/// A turn of the wheel that has been drawn and not yet collected: its prize until it has been credited, and the moment from
/// which its round's cooldown runs until the attempt has been used up. A game that ends in between is paid the prize, and
/// has the cooldown started, at the next start.
/// </summary>
[Stored]
public sealed class WheelSpin : Owed
{
    /// <summary>The money that it won; nothing once it has been credited.</summary>
    public BigInteger prize;

    public DateTime cooldownFrom;

    public override OwedEnd End => OwedEnd.PaidOut;

    protected internal override void PayOut() => ManagersHolder.Find<DailyBonusManager>()?.FinishInterrupted(this);
}

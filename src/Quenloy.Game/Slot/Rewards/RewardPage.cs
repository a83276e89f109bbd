namespace Quenloy.Slot.Rewards;

/// <summary>The words around a reward's picture.</summary>
public sealed class RewardPage
{
    public required SceneObject header;
    public required Label amount;

    /// <summary>What tells the player how to go on: a hint to tap, or a button.</summary>
    public required SceneObject prompt;

    /// <summary>The VIP points that come with a purchase; seen by members of the club only.</summary>
    public required AmountView vipPoints;

    /// <summary>Shrinks everything to nothing, ready to pop in.</summary>
    public void Reset(BigInteger? vipAmount)
    {
        header.Scale = amount.Object.Scale = prompt.Scale = vipPoints.Object.Scale = Vector2.Zero;
        vipPoints.Label.Text = $"+{vipAmount}";
        vipPoints.Object.Active = vipAmount is not null && ManagersHolder.Find<IVipStanding>()?.IsUnlocked() == true;
    }
}

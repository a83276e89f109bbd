namespace Quenloy.MainScreen.Wheel;

/// <summary>The amount on one sector of the wheel.</summary>
public sealed class RewardView : Component
{
    public required Label text;

    public void SetAmount(BigInteger amount) => text.Text = amount.Format();
}

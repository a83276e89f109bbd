namespace Quenloy.Slot.Rewards;

/// <summary>Sends a few coins from its place to the money counter whenever it is shown.</summary>
public sealed class CoinStream : Component
{
    const int Coins = 6;
    const float Interval = 0.07f;
    const float FlightSeconds = 0.7f;

    public required Template<SceneObject> coin;
    public required SceneObject target;

    protected override void OnEnable()
    {
        Sounds.Play("win-small");
        Flight.Arc(Object.WorldPosition, target.WorldPosition, FlightSeconds)
            .Stream(coin, Object, Object.WorldPosition, Coins, Interval, () => target.Pulse());
    }
}

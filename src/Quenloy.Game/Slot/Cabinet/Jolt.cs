namespace Quenloy.Slot.Cabinet;

/// <summary>Shakes a bar when something lands in it. However the shakes overlap, the bar ends where it belongs.</summary>
public sealed class Jolt : Component
{
    const float Strength = 12;
    const float Seconds = 0.3f;

    Tween? _shake;

    public void Shake()
    {
        Rest();
        _shake = this.ShakePosition(Strength, Seconds);
    }

    public void Rest() => _shake?.Complete();
}

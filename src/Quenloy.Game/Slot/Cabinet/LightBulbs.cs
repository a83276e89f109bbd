/*
 * Alternates two bulb images by fading their alpha in a looped sequence, which a new call to
 * either method replaces.
 */
namespace Quenloy.Slot.Cabinet;

/// <summary>Blinks two sets of bulbs in turn.</summary>
public sealed class LightBulbs : Component
{
    public required Image bulb1;
    public required Image bulb2;

    /// <summary>The seconds of one fade.</summary>
    public float bulbSpeed = 0.3f;

    public float interval = 0.2f;

    Sequence? _idleSequence;

    public void IdleAnimation()
    {
        _idleSequence?.Kill();
        bulb1.Alpha = bulb2.Alpha = 0;
        // The speeds are read as the sequence is built, so a change needs another call. A cycle is
        // three fades and two rests: 2 seconds when both are 0.4, 0.35 when both are 0.07.
        _idleSequence = new Sequence(Object)
            .Append(bulb1.TweenAlpha(1, bulbSpeed))
            .AppendInterval(interval)
            .Append(bulb1.TweenAlpha(0, bulbSpeed))
            .Join(bulb2.TweenAlpha(1, bulbSpeed))
            .AppendInterval(interval)
            .Append(bulb2.TweenAlpha(0, bulbSpeed))
            .Looped();
    }

    public void StopAnimation()
    {
        _idleSequence?.Kill();
        _idleSequence = new Sequence(Object).Append(bulb1.TweenAlpha(0, bulbSpeed)).Join(bulb2.TweenAlpha(0, bulbSpeed));
    }
}

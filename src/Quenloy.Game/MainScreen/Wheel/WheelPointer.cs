namespace Quenloy.MainScreen.Wheel;

/// <summary>The flap at the top of the wheel. Each peg between two sectors pushes it aside, and it snaps back with a tick.</summary>
public sealed class WheelPointer : Component
{
    const float MostDeflection = 28;
    const float ReturnDegreesPerSecond = 260;

    /// <summary>The share of a sector's passage for which its closing peg touches the flap.</summary>
    const float Contact = 0.16f;

    public required SceneObject wheel;
    public required int sectorCount;
    public required AudioClip? tick;

    float _lastPassage;

    /// <summary>Counts the sectors that have passed clockwise; it is whole when a peg is at the top.</summary>
    float Passage => 0.5f - (wheel.Rotation / DailyBonusView.CircleAngle * sectorCount);

    protected override void OnLateUpdate()
    {
        var passage = Passage;
        var push = Math.Max(0, 1 - ((MathF.Ceiling(passage) - passage) / Contact));
        if (MathF.Floor(passage) > MathF.Floor(_lastPassage))
        {
            push = 1;
            Sounds.Play(tick);
        }

        _lastPassage = passage;
        Object.Rotation = Math.Max(push * MostDeflection, Object.Rotation - (ReturnDegreesPerSecond * Time.DeltaTime));
    }
}

namespace Quenloy.Theme;

/// <summary>Keeps its object gently alive: bobbing or rocking. It adds to whatever else moves the object.</summary>
public sealed class IdleMotion : Component
{
    float _time;
    float _wave;

    /// <summary>Units up and down.</summary>
    public float Bob { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; init; }

    /// <summary>The seconds of one swing there and back.</summary>
    public float Period { get; init; } = 2.4f;

    protected override void OnUpdate()
    {
        _time = (_time + Time.DeltaTime) % Period;
        var wave = MathF.Sin(_time / Period * MathF.Tau);
        Object.Rotation = (Object.Rotation + (Rock * (wave - _wave))) % 360;
        Object.Position += new Vector2(0, Bob * (wave - _wave));
        _wave = wave;
    }
}

using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>
/// Throws particles from anywhere in the object's rectangle. Each one's flight is a formula of its number and the time,
/// so nothing is simulated or stored, and particles that nobody looks at cost nothing.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    const float GrowsFor = 0.12f;
    const float FadesFor = 0.3f;

    double _startedAt = double.PositiveInfinity;
    double _stoppedAt;
    uint _seed;

    /// <summary>Each particle shows one of these.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; set; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Tints { get; set; } = [Color.White];

    /// <summary>Particles thrown at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second after that.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds for which <see cref="Rate"/> applies.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as though it had been running for a while.</summary>
    public bool Prewarm { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);

    public (float Min, float Max) Speed { get; set; }

    /// <summary>Degrees: 0 is right, 90 is up.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>The width in units.</summary>
    public (float Min, float Max) Size { get; set; } = (40, 40);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Turns a second about the particle's upright axis, as a coin or a scrap of paper tumbles.</summary>
    public float Tumble { get; set; }

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the first speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The size's factor over a particle's life; without one it pops up and stays.</summary>
    public Easing? SizeOverLife { get; set; }

    public bool IsPlaying => Time.Elapsed >= _startedAt && Time.Elapsed < _stoppedAt + Lifetime.Max;

    public void Play()
    {
        _startedAt = Time.Elapsed - (Prewarm ? Lifetime.Max : 0);
        _stoppedAt = Time.Elapsed + (Rate > 0 ? Duration : 0);
        _seed = (uint)Time.FrameCount + (uint)Object.Position.X.GetHashCode();
    }

    /// <summary>Throws no more; those in the air fly on.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, Time.Elapsed);

    internal override void HoldPictures(HashSet<RasterCache> held)
    {
        foreach (var sprite in Sprites)
        {
            held.Add(sprite.Rasters);
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => _startedAt = double.PositiveInfinity;

    protected internal override void Draw(DrawContext context)
    {
        if (!IsPlaying)
        {
            return;
        }

        var time = Time.Elapsed - _startedAt;
        for (var i = 0; time < Lifetime.Max && i < Burst; i++)
        {
            DrawParticle(context, ~i, (float)time);
        }

        var newest = (int)(Math.Min(time, _stoppedAt - _startedAt) * Rate);
        for (var i = (int)(Math.Max(0, time - Lifetime.Max) * Rate); Rate > 0 && i <= newest; i++)
        {
            DrawParticle(context, i, (float)(time - (i / (double)Rate)));
        }
    }

    void DrawParticle(DrawContext context, int number, float age)
    {
        var dice = new Dice((_seed * 7919) + (uint)number);
        var life = age / dice.Within(Lifetime);
        if (life >= 1)
        {
            return;
        }

        var bounds = context.Bounds;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(dice.Within(Direction)));
        var distance = dice.Within(Speed) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var x = dice.Within((bounds.Left, bounds.Right)) + (cos * distance);
        var y = dice.Within((bounds.Top, bounds.Bottom)) - (sin * distance) + (Gravity * age * age / 2);
        var scale = dice.Within(Size) / Size.Max * (SizeOverLife?.Invoke(life) ?? Math.Min(1, life / GrowsFor));
        var turn = Spin == default ? 0 : dice.Within((0, 360)) + (dice.Within(Spin) * age);
        var narrowing = Tumble > 0 ? MathF.Cos((dice.Next() + (Tumble * age)) * MathF.Tau) : 1;
        var sprite = dice.OneOf(Sprites);
        var tint = dice.OneOf(Tints) * context.Color;
        var fade = Math.Min(1, (1 - life) / FadesFor);
        var half = sprite.Size * Size.Max / sprite.Size.X / 2;

        var canvas = context.Canvas;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale * narrowing, scale);
        context.DrawSprite(sprite, new SKRect(-half.X, -half.Y, half.X, half.Y), tint.WithAlpha(tint.A * fade));
        canvas.Restore();
    }

    /// <summary>The same random numbers for the same seed, without touching the game's own.</summary>
    struct Dice(uint seed)
    {
        uint _state = seed * 0x85EBCA6B;

        public float Next()
        {
            var bits = _state += 0x9E3779B9;
            bits = (bits ^ (bits >> 16)) * 0x21F0AAAD;
            bits = (bits ^ (bits >> 15)) * 0x735A2D97;
            return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
        }

        public float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Next());

        public T OneOf<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];
    }
}

namespace Quenloy.Theme;

// Light, motion and particles. Emitters start whenever they are switched on.
public static partial class Kit
{
    // The beams turn clockwise, a little under a turn a half-minute, and swell a touch as they go.
    const float RaysDegreesPerSecond = -14;
    const float RaysSwell = 0.04f;
    const float RaysSwellSeconds = 2.5f;

    // A spinner turns at 300 degrees a second at the game's steady 60 frames a second.
    const float SpinnerDegreesPerFrame = -5;

    // Beams are soft and always turning, so always drawn through the graphics device's filtering: made at half the
    // screen's detail, they look the same and cost a quarter. A glow stands still, and is cheapest drawn pixel for pixel.
    const float BeamsDetail = 0.5f;

    /// <summary>Slowly turning beams, to stand behind a prize.</summary>
    public static Image Rays(float size = 1000, Color? color = null)
    {
        var rays = Light("ui/rays", size, color);
        rays.Detail = BeamsDetail;
        return rays.With(new GlowingAnimation
        {
            rayList = [rays.Object],
            rotationSpeed = RaysDegreesPerSecond,
            endScale = new Vector2(1 + RaysSwell),
            scaleDuration = RaysSwellSeconds,
        });
    }

    public static Image Glow(float size = 600, Color? color = null) => Light("ui/glow", size, color);

    public static Image Spinner(float size = 128) =>
        Picture("ui/spinner", size).With(new RotationComponent { speed = SpinnerDegreesPerFrame });

    /// <summary>
    /// A breath by <paramref name="swell"/> either side of full size, about once in <paramref name="period"/> seconds:
    /// as many whole beats as are nearest to fit in one pass of the pulse. Its object must be at full size when it starts.
    /// </summary>
    /// <param name="phase">The fraction of a beat by which it is ahead, to keep neighbours out of step.</param>
    public static PulseAnimation Pulse(float swell, float period, float phase = 0)
    {
        const int KeysPerBeat = 16;
        var beats = Math.Max(1, (int)MathF.Round(PulseAnimation.Period / period));
        var depth = swell / (PulseAnimation.MaxScale - 1);
        var keys = new (float Time, float Value)[(KeysPerBeat * beats) + 1];
        for (var key = 0; key < keys.Length; key++)
        {
            var time = (float)key / (keys.Length - 1);
            keys[key] = (time, depth * MathF.Sin(MathF.Tau * ((beats * time) + phase)));
        }

        return new PulseAnimation { curve = new Curve(keys) };
    }

    /// <summary>Stars that twinkle here and there in a rectangle.</summary>
    public static ParticleEmitter Sparkles(float width = 600, float height = 600, float rate = 6) => new ParticleEmitter
    {
        Sprites = [Sprite.Load("ui/sparkle")],
        Tints = [Color.White, Palette.Lemon, Palette.Cream],
        Rate = rate,
        Prewarm = true,
        Lifetime = (0.9f, 1.6f),
        Size = (34, 80),
        Speed = (0, 16),
        SizeOverLife = Curve.ThereAndBack,
    }.Named("Sparkles").Sized(width, height);

    /// <summary>One puff of stars from a point.</summary>
    public static ParticleEmitter StarBurst(float reach = 300) => new ParticleEmitter
    {
        Sprites = [Sprite.Load("ui/sparkle")],
        Tints = [Color.White, Palette.Lemon, Palette.Gold],
        Burst = 22,
        Lifetime = (0.5f, 0.9f),
        Size = (40, 96),
        Speed = (reach * 1.5f, reach * 4),
        Drag = 4,
        Spin = (-120, 120),
    }.Named("StarBurst");

    /// <summary>Paper that flutters down over the whole screen from its top edge.</summary>
    public static ParticleEmitter Confetti(float seconds = float.PositiveInfinity) => new ParticleEmitter
    {
        Sprites = [Sprite.Load("ui/confetti")],
        Tints = [Palette.Coral, Palette.Gold, Palette.Green, Palette.Blue, Palette.Lilac],
        Burst = 50,
        Rate = 20,
        Duration = seconds,
        Lifetime = (3, 4.2f),
        Size = (20, 32),
        Speed = (150, 800),
        Direction = (235, 305),
        Drag = 0.8f,
        Gravity = 130,
        Spin = (-200, 200),
        Tumble = 1.3f,
    }.Named("Confetti").Anchored(Anchor.Top).Sized(Screen.DesignSize.X, 0).At(0, 30);

    /// <summary>A fountain of coins, or of any icon, that has fallen about a second and a half after it stops.</summary>
    public static ParticleEmitter Shower(string icon = "icons/money", float seconds = 1, float rate = 28) => new ParticleEmitter
    {
        Sprites = [Sprite.Load(icon)],
        Burst = 8,
        Rate = rate,
        Duration = seconds,
        Lifetime = (1.3f, 1.6f),
        Size = (70, 120),
        Speed = (900, 1600),
        Direction = (66, 114),
        Gravity = 2500,
        Spin = (-160, 160),
        Tumble = 0.9f,
    }.Named("Shower").Sized(160, 40);

    static Image Light(string path, float size, Color? color)
    {
        var light = Picture(path, size);
        light.Color = color ?? Palette.Lemon;
        return light;
    }
}

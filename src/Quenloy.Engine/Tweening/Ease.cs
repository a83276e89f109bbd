/*
 * Supplies easing curves as ready-made delegates. Most Out and InOut curves are derived from an In
 * curve by mirroring it, so changing an In formula changes those too. Static fields initialise
 * from top to bottom, so an In field must stand above the fields built from it, or they would
 * capture null.
 */
namespace Quenloy.Engine.Tweening;

/// <summary>Maps the fraction of time passed to the fraction of the way gone.</summary>
public delegate float Easing(float time);

/// <summary>The standard easing functions.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = Out(InSine);
    public static readonly Easing InOutSine = InOut(InSine);
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing InOutQuad = InOut(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Out(InCubic);
    public static readonly Easing InOutCubic = InOut(InCubic);
    public static readonly Easing InQuart = t => t * t * t * t;
    public static readonly Easing OutQuart = Out(InQuart);
    public static readonly Easing InOutQuart = InOut(InQuart);
    public static readonly Easing InBack = t => t * t * (((Overshoot + 1) * t) - Overshoot);
    public static readonly Easing OutBack = Out(InBack);
    public static readonly Easing InOutBack = InOut(InBack);
    /// <summary>
    /// The decaying swing has not quite died at 1, where the formula gives about 1.0005, so the end
    /// is returned exactly.
    /// </summary>
    public static readonly Easing OutElastic = t => t >= 1 ? 1 : 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f));

    /// <summary>
    /// Four parabolas that meet at 1: at x = 2, both 0.5² + 0.75 and 0.25² + 0.9375 give 1.
    /// </summary>
    public static readonly Easing OutBounce = t => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => Square(x - 1.5f) + 0.75f,
        < 2.5f and var x => Square(x - 2.25f) + 0.9375f,
        var x => Square(x - 2.625f) + 0.984375f,
    };

    static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    /// <summary>
    /// With InQuad, 0.75 gives 1 - 0.5² / 2 = 0.875.
    /// </summary>
    static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - (easeIn(2 - (2 * t)) / 2);

    static float Square(float x) => x * x;
}

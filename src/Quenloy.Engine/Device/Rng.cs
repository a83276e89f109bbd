namespace Quenloy.Engine.Device;

/// <summary>The game's random numbers, repeatable from the device's seed.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    // Main-thread state, kept per thread so that games driven side by side do not share it.
    [ThreadStatic]
    static Random? _seeded;

    static Random Source => _seeded ?? Runtime.Current.Device.Random;

    /// <summary>
    /// Until the scope ends, draws the numbers of this seed rather than the device's, so that a draw which a game has to
    /// make again after a restart comes out as it would have the first time.
    /// </summary>
    public static Scope Seeded(int seed)
    {
        var scope = new Scope(_seeded);
        _seeded = new Random(seed);
        return scope;
    }

    /// <summary>A whole number from min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>Puts back the numbers that were drawn before <see cref="Seeded"/>.</summary>
    public readonly struct Scope(Random? outer) : IDisposable
    {
        public void Dispose() => _seeded = outer;
    }
}

namespace Quenloy.Engine.Device;

/// <summary>The game's random numbers, repeatable from the device's seed.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    static Random Source => Runtime.Current.Device.Random;

    /// <summary>A whole number from min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + ((max - min) * Value);
}

namespace Quenloy.Playtest.Shots;

/// <summary>
/// Marks a static method that takes a <see cref="GameDriver"/> not yet started and brings it into a telling state.
/// The picture is taken when the method returns.
/// </summary>
/// <param name="name">A window's key, or "screen-" and a screen's name.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>Makes a series of this many shots, named "-1", "-2" and so on; the method also takes that number.</summary>
    public int Series { get; init; }
}

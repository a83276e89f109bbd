namespace Quenloy.Framework.Saving;

/// <summary>Something that was being handed over when the game was last saved.</summary>
[Stored]
public sealed class RestoreContainer<T>
{
    public bool interrupted;
    public required T value;
}

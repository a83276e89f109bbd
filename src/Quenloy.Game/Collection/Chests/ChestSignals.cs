namespace Quenloy.Collection.Chests;

/// <summary>Fired when a set has been completed and its reward paid.</summary>
public sealed class SetCollectedSignal : Signal
{
    public required int SetId { get; init; }
}

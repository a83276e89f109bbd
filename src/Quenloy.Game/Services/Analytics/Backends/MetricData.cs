namespace Quenloy.Services.Analytics.Backends;

/// <summary>One event as the game server takes it: its values are a JSON object inside a text.</summary>
public sealed class MetricData : BaseDTO
{
    public required string eventName;
    public required string jsonData;

    public override string ToString() => $"MetricData ( eventName : {eventName} , jsonData : {jsonData} );";
}

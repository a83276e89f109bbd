using System.Text.Json;

namespace Quenloy.Playtest.Driving;

/// <summary>Where the game stands; its text is one line of JSON.</summary>
public sealed record GameState(
    string Scene,
    string? Screen,
    int Level,
    string? Tutorial,
    IReadOnlyList<string> Windows,
    IReadOnlyDictionary<string, string> Wallet,
    int Errors)
{
    public override string ToString() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}

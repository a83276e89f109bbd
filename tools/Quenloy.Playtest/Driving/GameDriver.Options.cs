using Quenloy.Services.Developer;

namespace Quenloy.Playtest.Driving;

// What a tester does in the debug console, without opening it.
public partial class GameDriver
{
    /// <summary>Presses or sets a developer option.</summary>
    /// <param name="command">Its name or label, and then the value if it takes one: "JackpotWeight 0", "Skip location".</param>
    public void UseOption(string command)
    {
        var uses =
            from option in Option.All
            from name in new[] { option.Name, option.Label }
            where option.ValueType is null ? command == name : $"{command} ".StartsWith($"{name} ", StringComparison.Ordinal)
            select (Option: option, Value: command[name.Length..].Trim());
        if (uses.FirstOrDefault() is not ({ } chosen, var value))
        {
            throw Failure($"'{command}' is no option. There are: {string.Join(", ", Option.All.Select(option => option.Name))}.");
        }

        if (With(() => chosen.Apply(value)) is { } reason)
        {
            throw Failure(reason);
        }

        Frames(1);
    }
}

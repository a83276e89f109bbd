namespace Quenloy.Framework.Input;

/// <summary>Carries one player's input.</summary>
public sealed class UpdateInputSignal : Signal
{
    public required string userName;
    public required InputData inputData;
}

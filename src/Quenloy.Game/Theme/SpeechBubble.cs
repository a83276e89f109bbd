namespace Quenloy.Theme;

/// <summary>Words in a bubble with a tail.</summary>
public sealed class SpeechBubble : Component
{
    public required Label Label { get; init; }

    public required Image Tail { get; init; }
}

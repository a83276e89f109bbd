namespace Quenloy.Engine.Audio;

/// <summary>A fader shared by all the sources routed to it.</summary>
public sealed class MixerGroup
{
    public float Volume { get; set; } = 1;
}

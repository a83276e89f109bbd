using Quenloy.MainScreen.Tutorial.Events;

namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>Pulses its object whenever a hint with an overlay comes up.</summary>
public sealed class BigOnEvent : Component
{
    const float Peak = 1.1f;
    const float GrowSeconds = 0.6f;
    const float SettleSeconds = 0.3f;

    /// <summary>The hint to catch up with, if it is up already when the object is created.</summary>
    public required string tag;

    protected override void OnCreate()
    {
        this.Subscribe<TutorialEventFiredSignal>(signal => Apply(signal.TutorialEvent));
        Apply(ManagersHolder.Require<TutorialController>().FindCurrentEvent(tag));
    }

    void Apply(TutorialEvent? fired)
    {
        if (fired is not null && fired.Options.Has<BlockBackground>())
        {
            this.Pulse(Peak, GrowSeconds, SettleSeconds);
        }
    }
}

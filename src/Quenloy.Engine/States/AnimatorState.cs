namespace Quenloy.Engine.States;

/// <summary>A state of an <see cref="Animator"/>: the clip that plays in it and the scripts that watch it.</summary>
public sealed record AnimatorState(string Name, Clip Clip, params IReadOnlyList<StateScript> Scripts);

/// <summary>A way out of a state, or out of any, that is taken once all the conditions that it has hold.</summary>
public sealed record Transition(string? From, string To)
{
    /// <summary>A trigger that must be set; the transition uses it up.</summary>
    public string? Trigger { get; init; }

    public (string Name, bool Value)? Bool { get; init; }

    /// <summary>How many times over the state's clip must have played.</summary>
    public float ExitTime { get; init; }
}

/// <summary>States of which one at a time is current, beginning with the first.</summary>
public sealed record AnimatorLayer(string Name, IReadOnlyList<AnimatorState> States, params IReadOnlyList<Transition> Transitions);

/// <summary>Where a layer is: the hashes of "State" and of "Layer.State", and how many times over its clip has played.</summary>
public readonly record struct StateInfo(int ShortNameHash, int FullPathHash, float NormalizedTime);

/*
 * Each update moves every layer's clip on, poses the object, informs the state's scripts and then
 * takes at most one transition. Layers run in list order on the same object, so a later layer's
 * clip is applied after an earlier one's. Bools and triggers share one set of raised hashes, so a
 * trigger that one layer uses up is already gone for the layers after it.
 */
namespace Quenloy.Engine.States;

/// <summary>A state machine in layers that plays clips on its object, steered by bool parameters and triggers.</summary>
public sealed class Animator(params IReadOnlyList<AnimatorLayer> layers) : Component
{
    /// <summary>
    /// Reads each layer's first state on construction, so a layer without states throws here.
    /// </summary>
    readonly (AnimatorState State, float Seconds)[] _current = [.. layers.Select(layer => (layer.States[0], 0f))];
    readonly HashSet<int> _raised = [];

    /// <summary>The number that stands for a state's or a parameter's name; the same in every run.</summary>
    public static int Hash(string name) => name.Aggregate(17, (hash, letter) => (hash * 31) + letter);

    public void SetBool(int id, bool value) => _ = value ? _raised.Add(id) : _raised.Remove(id);

    public void SetTrigger(int id) => SetBool(id, true);

    public void ResetTrigger(int id) => SetBool(id, false);

    /// <summary>Takes the hash of either form of the name.</summary>
    public bool HasState(int layer, int id) =>
        layers.ElementAtOrDefault(layer)?.States.Any(state => Hash(state.Name) == id || FullPathHash(layer, state) == id) ?? false;

    public StateInfo CurrentState(int layer) =>
        new(Hash(_current[layer].State.Name), FullPathHash(layer, _current[layer].State), NormalizedTime(layer));

    public IEnumerable<T> Scripts<T>() => layers.SelectMany(layer => layer.States).SelectMany(state => state.Scripts).OfType<T>();

    protected internal override void OnStart()
    {
        for (var layer = 0; layer < layers.Count; layer++)
        {
            Enter(layer, _current[layer].State);
        }
    }

    protected internal override void OnUpdate()
    {
        for (var layer = 0; layer < layers.Count; layer++)
        {
            // The time grows without wrapping: at 5 seconds, a looping 2-second clip is sampled at
            // 1 while its normalized time is 2.5.
            var (state, seconds) = (_current[layer].State, _current[layer].Seconds += Time.DeltaTime);
            state.Clip.Sample(Object, state.Clip.Loop ? seconds % state.Clip.Duration : seconds);
            foreach (var script in state.Scripts)
            {
                script.OnStateUpdate(NormalizedTime(layer));
            }

            TakeOpenTransition(layer);
        }
    }

    int FullPathHash(int layer, AnimatorState state) => Hash($"{layers[layer].Name}.{state.Name}");

    /// <summary>
    /// A clip without length counts as played once, so exit times up to 1 are met at once.
    /// </summary>
    float NormalizedTime(int layer) => _current[layer] is { State.Clip.Duration: > 0 and var length } now ? now.Seconds / length : 1;

    /// <summary>
    /// A missing condition passes, and a bool that was never set counts as false. Without From, the
    /// way is open from every state, its own target included.
    /// </summary>
    bool IsOpen(Transition way, int layer) =>
        (way.From ?? _current[layer].State.Name) == _current[layer].State.Name
        && NormalizedTime(layer) >= way.ExitTime
        && (way.Trigger is null || _raised.Contains(Hash(way.Trigger)))
        && (way.Bool is not var (name, value) || _raised.Contains(Hash(name)) == value);

    void TakeOpenTransition(int layer)
    {
        // The order of the list is the priority: the first open way wins.
        if (layers[layer].Transitions.FirstOrDefault(way => IsOpen(way, layer)) is not { } taken)
        {
            return;
        }

        if (taken.Trigger is not null)
        {
            ResetTrigger(Hash(taken.Trigger));
        }

        foreach (var script in _current[layer].State.Scripts)
        {
            script.OnStateExit();
        }

        Enter(layer, layers[layer].States.First(state => state.Name == taken.To));
    }

    void Enter(int layer, AnimatorState state)
    {
        // Set before the scripts run, so that one asking for the current state sees the new one.
        _current[layer] = (state, 0);
        foreach (var script in state.Scripts)
        {
            script.OnStateEnter();
        }
    }
}

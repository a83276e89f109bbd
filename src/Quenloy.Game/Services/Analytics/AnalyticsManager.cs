/*
 * Forwards game events to the enlisted back-ends. The sending methods go through Tell, which picks
 * the back-ends whose name is among the targets and guards each call on its own, so one failure
 * does not keep the event from the rest. A call that names no targets reaches nobody.
 */
namespace Quenloy.Services.Analytics;

/// <summary>Hands each event to the back-ends that it names, in the order in which they were added.</summary>
/// <remarks>A back-end that fails is logged and passed over: statistics must never break what they count.</remarks>
public sealed class AnalyticsManager : IGameManager
{
    readonly List<AnalyticSystem> _analyticSystems = [];

    public AnalyticsManager(params AnalyticSystem[] systems) => Array.ForEach(systems, AddSystem);

    public void AddSystem(AnalyticSystem system) => Log.Guard(Enlist, system);

    public void RemoveSystem(AnalyticSystem system) => _analyticSystems.Remove(system);

    public void SendCustomEvent(string eventName, EventParameters? eventParams, params AnalyticSystemName[] systems)
    {
        Log.Info($"[AnalyticsManager] BrodCastEvent {eventName} in systems {string.Concat(systems.Select(target => $"{target} ; "))}");
        // Back-ends never receive null. They share this one object, so a change made by one is
        // seen by the next.
        eventParams ??= [];
        Tell(systems, system =>
        {
            Log.Info($"[AnalyticsManager] SendCustomEvent Send event into {system.name}");
            system.CustomEvent(eventName, eventParams);
        });
    }

    /// <summary>
    /// The price is narrowed to a float, which keeps about seven significant digits.
    /// </summary>
    public void SendPurchaseEvent(StoreProduct product, params AnalyticSystemName[] systems) => Tell(
        systems,
        system => system.PurchaseEvent(
            product.TransactionId, (float)product.LocalizedPrice, product.StoreSpecificId, product.IsoCurrencyCode));

    public void TutorialStartEvent(params AnalyticSystemName[] systems) => Tell(systems, system => system.TutorialStartEvent());

    public void TutorialStepEvent(int stepNumber, params AnalyticSystemName[] systems) =>
        Tell(systems, system => system.TutorialStepEvent(stepNumber));

    public void TutorialEndEvent(params AnalyticSystemName[] systems) => Tell(systems, system => system.TutorialEndEvent());

    /// <summary>
    /// Takes no targets: passing every defined name addresses all back-ends.
    /// </summary>
    public void EndSessionEvent() => Tell(Enum.GetValues<AnalyticSystemName>(), system => system.EndSessionEvent());

    void Enlist(AnalyticSystem system)
    {
        // Comes first because the name that Tell matches is known only after it. If it throws, the
        // back-end is not added.
        system.Initialize();
        _analyticSystems.Add(system);
    }

    void Tell(AnalyticSystemName[] targets, Action<AnalyticSystem> call)
    {
        // The list is read while the calls run, so a back-end must not add or remove systems from
        // within one.
        foreach (var system in _analyticSystems.Where(system => targets.Contains(system.name)))
        {
            Log.Guard(call, system);
        }
    }
}

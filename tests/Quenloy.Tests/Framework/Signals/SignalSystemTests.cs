/*
 * These tests check the delivery rules of SignalSystem by letting handlers add words to a shared
 * list and comparing that list after each Fire. The bus is registered with ManagersHolder in the
 * constructor, so a component's own Subscribe reaches the same instance.
 */
namespace Quenloy.Tests.Framework.Signals;

public sealed class SignalSystemTests : IDisposable
{
    readonly Bench _bench = new();
    readonly SignalSystem _bus = new();
    readonly List<string> _heard = [];

    public SignalSystemTests() => ManagersHolder.AddManager(_bus);

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Handlers_of_exactly_the_fired_type_run_once_each_in_order()
    {
        _bus.Subscribe<Ping>(Hear);
        _bus.Subscribe<Signal>(() => _heard.Add("base"));
        _bus.Subscribe<Ping>(ping => _heard.Add($"ping {ping.value}"));
        // Hear is already subscribed, so this must not make it run twice; it keeps its first
        // place, ahead of "ping 4".
        _bus.Subscribe<Ping>(Hear);

        _bus.Fire(new Ping(4));

        Assert.Equal(["plain", "ping 4"], _heard);
    }

    [Fact]
    public void Changes_made_during_a_delivery_count_from_the_next()
    {
        Action late = () => _heard.Add("late");
        // The first Fire still reaches Hear and not late, although the handler has just swapped
        // them. The second reaches late only.
        _bus.Subscribe<Ping>(() =>
        {
            _bus.Unsubscribe<Ping>(Hear);
            _bus.Subscribe<Ping>(late);
        });
        _bus.Subscribe<Ping>(Hear);

        _bus.Fire(new Ping(1));
        _bus.Fire(new Ping(2));

        Assert.Equal(["plain", "late"], _heard);
    }

    [Fact]
    public void A_failing_handler_is_logged_stops_the_delivery_and_fails_the_firer()
    {
        _bus.Subscribe<Ping>(() => throw new InvalidOperationException("broken"));
        _bus.Subscribe<Ping>(Hear);

        Assert.Throws<InvalidOperationException>(() => _bus.Fire(new Ping(1)));

        Assert.Empty(_heard);
        Assert.Equal(["broken"], _bench.Errors);
    }

    [Fact]
    public void A_components_subscription_ends_with_it()
    {
        var listener = SceneManager.Add(new Listener());
        listener.Subscribe<Ping>(Hear);
        Assert.Equal(1, _bus.SubscriptionCount);

        listener.Object.Destroy();
        // Destroy alone is not relied on: frames run before the count is checked.
        _bench.Run(0.1f);

        Assert.Equal(0, _bus.SubscriptionCount);
    }

    void Hear() => _heard.Add("plain");

    sealed class Ping(int value) : Signal<int>(value);

    sealed class Listener : Component;
}

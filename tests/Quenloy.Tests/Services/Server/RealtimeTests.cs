using System.Reflection;
using Nakama;
using Quenloy.Services.Server.Realtime;
using Quenloy.Services.Server.Requests;

namespace Quenloy.Tests.Services.Server;

public sealed class RealtimeTests
{
    [Fact]
    public void The_relay_delivers_each_event_once_and_only_from_its_current_socket()
    {
        using var bench = new Bench();
        Action<IMatchState>? first = null, second = null;
        var (old, current) = (Socket(change => first = change(first)), Socket(change => second = change(second)));
        var relay = new MatchmakingManager(old);
        var states = 0;
        relay.OnMatchStateEvent += _ => states++;

        relay.UpdateFrom(current);
        relay.UpdateFrom(current);
        second!(null!);

        Assert.Equal((null, 1), (first, states));

        static ISocket Socket(Action<Func<Action<IMatchState>?, Action<IMatchState>?>> change) => Fake.Of<ISocket>((call, arguments) =>
        {
            if (arguments[0] is Action<IMatchState> handler)
            {
                change(handlers => call.StartsWith("add_") ? handlers + handler : handlers - handler);
            }

            return null;
        });
    }

    [Fact]
    public void The_latency_badge_shows_the_round_trip()
    {
        using var bench = new Bench();
        Action<StringDTO>? listener = null;
        var channel = Fake.Of<IServerCommunication>((_, arguments) => listener ??= arguments[1] as Action<StringDTO>);
        ManagersHolder.AddManager<IServer>(Fake.Of<IServer>((_, _) => channel));
        var image = new Image();
        var badge = new UILatency { label = new(), latencyColor = bias => new(bias, 0, 0), goodLatency = 250, badLatency = 2250 };
        SceneManager.Add(badge.With(image));

        while (listener is null && Time.Elapsed < 3)
        {
            bench.Run(1f / 60);
        }

        bench.Now += TimeSpan.FromSeconds(1.25);
        listener!(new StringDTO("pong"));

        Assert.Equal(("1250", 0.5f), (badge.label.Text, image.Color.R));
    }

    /// <summary>Answers every call of an interface with one function.</summary>
    public class Fake : DispatchProxy
    {
        Func<string, object?[], object?> _answer = null!;

        public static T Of<T>(Func<string, object?[], object?> answer)
        {
            var fake = Create<T, Fake>();
            (fake as Fake)!._answer = answer;
            return fake;
        }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => _answer(targetMethod!.Name, args!);
    }
}

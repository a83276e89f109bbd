using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using Nakama;
using Quenloy.Playtest.Simulation;
using Quenloy.Services.Analytics;
using Quenloy.Services.Server;
using Quenloy.Services.Server.Lookup;
using Quenloy.Services.Server.Requests;
using Quenloy.Services.Updates;
using Quenloy.Slot;
using Quenloy.Startup;
using static Quenloy.Tests.Services.Server.LoopbackServer;

namespace Quenloy.Tests.Services.Server;

public sealed class ServerTests : IDisposable
{
    const string NoServer = "Server connect exeption ";

    readonly LoopbackServer _server = new();
    TestGame _game = null!;

    static NakamaServer? Client => ManagersHolder.Find<NakamaServer>();

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Theory]
    [InlineData(false, "/get-server/prod/Quenloy?https=1")]
    [InlineData(true, "/get-server/dev/Quenloy?https=1")]
    public void The_game_finds_its_server_and_logs_in_by_device_without_logging_a_secret(bool debug, string lookup)
    {
        Start(_server.Options with { DebugBuild = debug });

        var login = Assert.Single(_server.To(Login));
        Assert.Equal(lookup, Assert.Single(_server.To(Lookup)).Path);
        Assert.Equal($"Basic {Convert.ToBase64String(Encoding.UTF8.GetBytes("quillsnomb:"))}", login.Authorization);
        Assert.Contains("playtest-device-1", login.Body);
        Assert.Contains("create=true", login.Path);
        Assert.Equal([3, 5], _server.Timeouts);
        Assert.Matches("ApplicationSetup.*AndroidSettings", Assert.Single(_server.To(Storage)).Body);
        Assert.DoesNotContain(_game.Log.Infos.Concat(_game.Log.Warnings), line => line.Contains(Token) || line.Contains("quillsnomb"));

        _game.Open(WindowsList.SupportWindow);
        Assert.Equal($"UserID: {UserId}", _game.TextOf("UserId"));
    }

    [Fact]
    public void A_players_actions_reach_the_server_once_each_and_properly_escaped()
    {
        Start();
        _game.CloseWindows();
        _game.SpinTriple(SlotMachineItem.Money);
        var odd = new EventParameters { ["text"] = "a\",\"b\\", ["flag"] = true };
        _game.Fire(new AnalyticsSignal { EventName = "odd", EventParams = odd, AnalyticSystems = [AnalyticSystemName.Custom] });
        Await(() => _game.Log.Infos.Count(line => line.StartsWith("Response content")) == 4);

        Assert.Equal(["firstLaunch", "odd", "spinBet", "spinTripleResult"], _server.Metrics.Select(metric => metric.Name).Order());
        var metrics = _server.Metrics.ToDictionary();
        Assert.Matches("""^\{"bet":"1","platform":"android","originalDate":"2027-01-04 10:00:\d\d"}$""", metrics["spinBet"]);
        Assert.StartsWith("""{"text":"a\",\"b\\","flag":"True","platform":""", metrics["odd"]);
    }

    [Theory]
    [InlineData("1.4", """{"productionVersion":1.5}""", true)]
    [InlineData("1,4", """{"productionVersion":1.5}""", true)]
    [InlineData("1.10", """{"productionVersion":1.9}""", true)]
    [InlineData("1.1", """{"productionVersion":1.1}""", false)]
    [InlineData("1.6", """{"productionVersion":1.5}""", false)]
    [InlineData("1.0", "rubbish", false)]
    [InlineData("beta", """{"productionVersion":1.5}""", false)]
    public void Only_a_newer_production_version_stops_at_the_update_window(string version, string stored, bool stops)
    {
        _server.Answers[Storage] = _ => Stored(stored);
        var options = _server.Options;
        Start(options with { Device = device => options.Device(device) with { AppVersion = version } });
        _game.Wait(3);

        Assert.Equal((stops, stops), (_game.IsOpen(WindowsList.UpdateRequiredWindow), _game.Scene == LoaderScene.Name));
        if (stops)
        {
            _game.Tap("Update");
            Assert.Equal(["https://quenloy.example/android"], _game.OpenedLinks);
        }
    }

    [Theory]
    [InlineData(Lookup, 500, "{}")]
    [InlineData(Lookup, 200, "")]
    [InlineData(Lookup, 200, "<html>")]
    [InlineData(Lookup, 200, """{"error":"closed"}""")]
    [InlineData(Lookup, Silence, "")]
    [InlineData(Login, 401, """{"code":16,"message":"Server key invalid"}""")]
    [InlineData(Login, 503, "{}")]
    [InlineData(Login, 200, "rubbish")]
    [InlineData(Login, Silence, "")]
    public void A_refusal_rubbish_or_silence_costs_one_warning_and_is_not_retried(string path, int status, string body)
    {
        _server.Answers[path] = _ => (status, body);
        Start();

        Assert.Null(Client);
        Assert.Equal(MainScene.Name, _game.Scene);
        Assert.Single(_server.To(path));
        Assert.Single(_game.Log.Warnings, line => line.StartsWith(NoServer));
    }

    // An answer is bounded in size whatever sends it, and nothing of one reaches the log raw: a server cannot fill the
    // memory, nor forge, garble or flood lines.
    [Theory]
    [InlineData(Lookup, "endless")]
    [InlineData(Lookup, "50 MB")]
    [InlineData(Login, "endless")]
    [InlineData(Login, "50 MB")]
    [InlineData(Storage, "50 MB")]
    [InlineData(Rpc, "50 MB")]
    [InlineData(Lookup, "garbage")]
    public void An_answer_too_large_is_dropped_with_one_warning_and_none_reaches_the_log_raw(string path, string answer)
    {
        const string Forged = "2027-01-04 10:00:00.000 [Error] forged";
        _server.Answers[path] = _ => (200, answer switch
        {
            "endless" => Endless,
            "50 MB" => $"{{\"value\":\"{new string('x', 50 << 20)}\"}}",
            _ => $"\0\u001b[2J{{\r\n{Forged}\n\u202e{new string('x', 5000)}",
        });
        Start();

        Assert.Equal(MainScene.Name, _game.Scene);
        Assert.Equal(path is Storage or Rpc, Client is not null);
        Assert.True(_server.EndlessSent < 16 << 20, $"{_server.EndlessSent} bytes were taken of an endless answer.");
        var lines = _game.Log.Infos.Concat(_game.Log.Warnings).ToList();
        Assert.DoesNotContain(lines, line => line.Length > 2000 || line.Any(character => char.IsControl(character) || character == '\u202e'));
        if (answer == "garbage")
        {
            var quoted = Assert.Single(lines, line => line.StartsWith("[Balancer] url content ", StringComparison.Ordinal));
            Assert.StartsWith($"[Balancer] url content \\0\\u001B[2J{{\\r\\n{Forged}\\n\\u202Exxx", quoted);
            Assert.EndsWith("xxx… (4562 more characters)", quoted);
        }
        else
        {
            Await(() => _game.Log.Warnings.Concat(_game.Log.Infos).Any(line => line.Contains("1048576", StringComparison.Ordinal)));
            Assert.Single(_game.Log.Warnings, line => line.Contains("1048576", StringComparison.Ordinal));
        }
    }

    // A user and password in the address go with the request, and never to the log.
    [Theory]
    [InlineData("http://127.0.0.1:{0}", false)]
    [InlineData("ftp://127.0.0.1:{0}", false)]
    [InlineData("127.0.0.1:{0}", false)]
    [InlineData("HTTPS://127.0.0.1:{0}/", true)]
    [InlineData("https://user:password@127.0.0.1:{0}", true)]
    [InlineData("http://user:password@127.0.0.1:{0}", false)]
    public void Only_an_https_lookup_address_is_asked_and_none_is_logged_with_its_password(string address, bool asked)
    {
        var options = _server.Options;
        options.Settings[Balancer.AddressSetting] = string.Format(address, _server.Port);
        Start(options);

        Assert.Equal(asked, Client is not null);
        var lines = _game.Log.Warnings.Concat(_game.Log.Infos).ToList();
        var logged = options.Settings[Balancer.AddressSetting].Replace("user:password@", "***@", StringComparison.Ordinal);
        Assert.Contains(lines, line => line.Contains(logged, StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Contains("password", StringComparison.Ordinal));
        if (!asked)
        {
            Assert.Empty(_server.Timeouts);
            var refusal = Assert.Single(lines, line => line.Contains(logged, StringComparison.Ordinal));
            Assert.Equal($"{NoServer}The lookup address '{logged}' is not https, so no server is asked.;", refusal);
        }
    }

    [Fact]
    public void A_certificate_that_nobody_vouches_for_is_refused()
    {
        Start(_server.Options with { Device = device => device });

        Assert.Null(Client);
        Assert.Empty(_server.To(Lookup));
    }

    [Fact]
    public void A_slow_login_does_not_hold_the_loader_and_reports_once_it_is_through()
    {
        using var gate = new ManualResetEventSlim();
        var admit = _server.Answers[Login];
        _server.Answers[Login] = request => gate.Wait(SimulatedNetwork.Patience) ? admit(request) : (Silence, "");
        Launch(_server.Options);
        _game.WaitUntil(() => _game.Scene == MainScene.Name, seconds: 1.7f);

        gate.Set();
        Await(() => Client is not null);
        _game.Manager<AnalyticsManager>().SendCustomEvent("late", null, AnalyticSystemName.Custom);
        Await(() => _server.Metrics.Exists(metric => metric.Name == "late"));
    }

    [Fact]
    public void A_storage_read_that_is_never_answered_lets_the_player_in()
    {
        _server.Answers[Storage] = _ => (Silence, "");
        Start();

        Assert.Equal(MainScene.Name, _game.Scene);
        Assert.Single(_server.To(Storage));
    }

    [Fact]
    public void Replies_go_to_the_listeners_of_their_command_in_order_and_errors_to_the_failure_listeners()
    {
        Start();
        var channel = Client!.ServerCommunication!;
        var heard = new List<string>();
        Action<StringDTO> twice = reply => heard.Add($"twice {reply.value}");
        channel.AddListener("ping", twice, error => heard.Add($"error {error.Code}"));
        channel.AddListener<StringDTO>("ping", _ => heard.Add("once"));
        channel.AddListener("ping", twice);
        channel.RemoveListener("ping", twice);

        Ping("""{"value":"pong"}""", "", until: () => heard.Count == 2);
        Ping("""{"Code":3}""", "no", until: () => heard.Count == 3);
        Ping("", "no", until: () => _game.Log.Warnings.Contains("jsonData response can't be empty. Request: ping"));

        Assert.Equal(["once", "twice pong", "error 3"], heard);

        void Ping(string jsonData, string error, Func<bool> until)
        {
            _server.Answers[Rpc] = request => Reply(request, jsonData, error);
            channel.SendRequest("ping", NullDTO.Default);
            Await(until);
        }
    }

    [Fact]
    public void A_broken_socket_reaches_the_failure_listeners()
    {
        Start();
        var broken = RealtimeTests.Fake.Of<IClient>((_, _) => Task.FromException<IApiRpc>(new WebSocketException("Snapped")));
        var channel = new ServerCommunication(broken, Client!);
        ErrorValue? heard = null;
        channel.AddListener<StringDTO>("ping", null, error => heard = error);

        channel.SendRequest("ping", NullDTO.Default);

        Assert.Equal((-1, "Snapped"), (heard?.Code, heard?.Message));
    }

    [Fact]
    public void A_session_that_runs_out_is_renewed_once_before_the_requests_that_follow()
    {
        var start = new DateTimeOffset(DateTime.SpecifyKind(_server.Options.Now, DateTimeKind.Local));
        var spent = TokenUntil(start.AddMinutes(30));
        var logins = 0;
        _server.Answers[Login] = _ => (200, $$"""{"token":"{{(Interlocked.Increment(ref logins) == 1 ? spent : Token)}}"}""");
        var answer = _server.Answers[Rpc];
        _server.Answers[Rpc] = request => request.Payload.Contains("\"late") && request.Authorization == $"Bearer {spent}"
            ? (401, """{"code":16,"message":"Auth token invalid"}""")
            : answer(request);
        Start();

        _game.Pause(TimeSpan.FromMinutes(40));
        var analytics = _game.Manager<AnalyticsManager>();
        analytics.SendCustomEvent("late1", null, AnalyticSystemName.Custom);
        analytics.SendCustomEvent("late2", null, AnalyticSystemName.Custom);
        var late = () => _server.To(Rpc).Where(request => request.Payload.Contains("\"late")).ToList();
        Await(() => late().Count == 2
            && _game.Log.Infos.Count(line => line.StartsWith("Response content")) + _game.Log.Errors.Count == _server.To(Rpc).Count);

        Assert.Equal(2, logins);
        Assert.All(late(), request => Assert.Equal($"Bearer {Token}", request.Authorization));
    }

    [Fact]
    public void A_device_clock_set_ahead_costs_one_more_login_and_not_one_for_each_request()
    {
        var start = new DateTimeOffset(DateTime.SpecifyKind(_server.Options.Now, DateTimeKind.Local));
        var logins = 0;
        _server.Answers[Login] = _ =>
        {
            Interlocked.Increment(ref logins);
            return (200, $$"""{"token":"{{TokenUntil(start.AddMinutes(30))}}"}""");
        };
        Start();
        _game.Clock.Skew = TimeSpan.FromDays(1);

        var analytics = _game.Manager<AnalyticsManager>();
        foreach (var name in new[] { "ahead1", "ahead2", "ahead3" })
        {
            analytics.SendCustomEvent(name, null, AnalyticSystemName.Custom);
            Await(() => _server.Metrics.Exists(metric => metric.Name == name)
                && _game.Log.Infos.Count(line => line.StartsWith("Response content")) == _server.To(Rpc).Count);
        }

        Assert.Equal(2, logins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_session_kept_through_a_clock_set_ahead_is_renewed_once_the_server_refuses_it(bool renews)
    {
        var start = new DateTimeOffset(DateTime.SpecifyKind(_server.Options.Now, DateTimeKind.Local));
        var tokens = new List<string>();
        _server.Answers[Login] = _ =>
        {
            lock (tokens)
            {
                tokens.Add(TokenUntil(start.AddMinutes(30).AddSeconds(tokens.Count)));
                return tokens.Count == 3 && !renews ? (503, "{}") : (200, $$"""{"token":"{{tokens[^1]}}"}""");
            }
        };
        var runOut = "";
        var answer = _server.Answers[Rpc];
        _server.Answers[Rpc] = request => request.Authorization == $"Bearer {Volatile.Read(ref runOut)}"
            ? (401, """{"code":16,"message":"Auth token invalid"}""")
            : answer(request);
        Start();
        _game.Clock.Skew = TimeSpan.FromDays(1);
        var analytics = _game.Manager<AnalyticsManager>();
        analytics.SendCustomEvent("ahead", null, AnalyticSystemName.Custom);
        Await(() => _server.Metrics.Exists(metric => metric.Name == "ahead")
            && _game.Log.Infos.Count(line => line.StartsWith("Response content")) == _server.To(Rpc).Count);
        Volatile.Write(ref runOut, tokens[1]);

        // Sent together, refused together, and renewed by one login.
        analytics.SendCustomEvent("late1", null, AnalyticSystemName.Custom);
        analytics.SendCustomEvent("late2", null, AnalyticSystemName.Custom);
        var late = () => _server.To(Rpc).Where(request => request.Payload.Contains("\"late")).ToList();
        Await(() => renews
            ? late().Count(request => request.Authorization != $"Bearer {runOut}") == 2
            : _game.Log.Warnings.Any(line => line.StartsWith("The game server gave no new session")));
        _game.Frames(3);

        Assert.Equal(3, tokens.Count);
        Assert.Equal(renews ? 4 : 2, late().Count);
        if (renews)
        {
            Assert.All(late().Where(request => request.Authorization != $"Bearer {runOut}"), request => Assert.Equal($"Bearer {tokens[2]}", request.Authorization));
        }
        else
        {
            var sent = _server.To(Rpc).Count;
            _game.CloseWindows();
            _game.SpinTriple(SlotMachineItem.Money);
            Assert.Equal(sent, _server.To(Rpc).Count);
            Assert.True(Client!.IsLost);
        }
    }

    [Theory]
    [InlineData(true, "ConnectionError")]
    [InlineData(false, "Timeout")]
    public void A_connection_that_fails_over_http_reaches_the_failure_listeners(bool refused, string kind)
    {
        Start();
        var channel = Client!.ServerCommunication!;
        ErrorValue? heard = null;
        channel.AddListener<StringDTO>("ping", null, error => heard = error);
        if (refused)
        {
            _server.Dispose();
        }
        else
        {
            _server.Answers[Rpc] = _ => (Silence, "");
        }

        channel.SendRequest("ping", NullDTO.Default);
        Await(() => heard is not null);

        Assert.Equal(-1, heard!.Code);
        Assert.Contains($"errorCode: {kind}    message: {heard.Message}", _game.Log.Infos);
    }

    [Fact]
    public void The_players_records_go_by_their_class_and_a_missing_one_is_an_error()
    {
        Start();
        var writing = Client!.WriteUserDataAsync(new IOSSettings { productionVersion = 2.5f });
        Await(() => writing.IsCompleted);
        Assert.Matches("""UserData.*"IOSSettings".*productionVersion\\":2\.5""", _server.To(Storage)[^1].Body);

        var missed = false;
        _game.ExpectError("Unable to get storage data: ");
        Assert.Null(Await(Client.ReadUserDataAsync<IOSSettings>(() => missed = true)));
        Assert.True(missed);

        _server.Answers[Storage] = _ => Stored("""{"productionVersion":2.5}""");
        Assert.Equal(2.5f, Await(Client.ReadUserDataAsync<IOSSettings>())?.productionVersion);
        Assert.Matches($"UserData.*IOSSettings.*{UserId}", _server.To(Storage)[^1].Body);
    }

    [Fact]
    public void An_awaited_call_gives_the_result_in_its_envelope_or_fails()
    {
        Start();
        _server.Answers[Rpc] = request =>
            request.Payload == """{"value":"cards"}""" ? Reply(request, """{"value":48}""") : Reply(request, "", "unknown");
        _game.ExpectError("RPC Error : unknown");

        Assert.Equal(48, Await(Client!.CountKeysInCollection("cards")));
        Assert.Throws<AggregateException>(() => Await(Client!.CountKeysInCollection("hats")));
    }

    [Fact]
    public void Lists_end_with_their_last_page_and_name_the_target_before_the_game()
    {
        Start();
        _server.Answers[Lookup] = _ => (200, """{"servers":[{"port":1},{"port":2}]}""");
        _server.Answers[Storage] = request => request.Path.Contains("cursor=next")
            ? (200, """{"objects":[{"key":"b"}]}""")
            : (200, """{"objects":[{"key":"a"}],"cursor":"next"}""");

        var progress = new List<int>();
        Await(Client!.ReadAllFromCollection("cards", progress.Add));

        Assert.Equal([1, 2], progress);
        Assert.Equal(2, Balancer.GetServersURL("Quenloy", "beta", https: false)!.servers.Count);
        Assert.Equal("/get-servers/beta/Quenloy", _server.To(Lookup)[^1].Path);
    }

    void Launch(GameOptions options)
    {
        _game = new TestGame(options);
        _game.Prepare(save => save.SkipTutorial());
        _game.Launch();
    }

    /// <summary>Starts the game, and sees it through the login and the update check.</summary>
    void Start(GameOptions? options = null)
    {
        Launch(options ?? _server.Options);
        Await(() => Client is not null || _game.Log.Warnings.Any(line => line.StartsWith(NoServer)));
        _game.WaitUntil(() => ManagersHolder.Find<AnalyticsManager>() is not null);
        Await(() => Preferences.HasKey(GameEntry.AlreadyOpenedKey) || _game.IsOpen(WindowsList.UpdateRequiredWindow));
        _game.WaitUntil(() => _game.Scene == MainScene.Name || _game.OpenWindows.Count > 0);
    }

    T Await<T>(Task<T> task)
    {
        Await(() => task.IsCompleted);
        return task.Result;
    }

    // The game's time stands still meanwhile, as if the network were quick.
    void Await(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            Assert.True(watch.Elapsed < SimulatedNetwork.Patience, $"Waited in vain. {string.Join('\n', _game.Log.Warnings)}");
            _game.Runtime.Frame(0);
        }
    }
}

using Quenloy.Playtest.Scripts;

namespace Quenloy.Tests.Playtest;

public sealed class GameDriverTests
{
    [Fact]
    public void A_tap_presses_what_is_uncovered_and_names_what_is_in_the_way()
    {
        using var game = TestGame.AfterTutorial();
        var clicks = 0;
        var button = new Button();
        button.Clicked += () => clicks++;
        var cover = new HitArea().Named("Cover").Sized(100, 100).Object;
        var onTop = new Canvas { OverrideSorting = true, SortOrder = int.MaxValue };
        SceneManager.Add(onTop.Holding(button.Named("Target").Sized(400, 400), cover));

        game.Tap("Target");
        cover.Size = new Vector2(400);
        var failure = Assert.Throws<PlaytestException>(() => game.Tap("Target"));

        Assert.Equal(1, clicks);
        Assert.Contains("Cover' is in the way", failure.Message);
        Assert.False(game.CanTap("Target"));
    }

    [Fact]
    public void Quitting_saves_and_a_kill_does_not()
    {
        using var game = TestGame.AfterTutorial(money: 1);

        game.SetBalance(VelderCurrencyType.Money, 2);
        game.Restart();
        game.SetBalance(VelderCurrencyType.Money, 3);
        game.Kill();

        Assert.Equal(2, game.Balance(VelderCurrencyType.Money));
    }

    [Fact]
    public void A_logged_error_fails_the_test_unless_it_was_expected()
    {
        var surprised = TestGame.New();
        Log.Error("Something broke.");
        Assert.Contains("Something broke.", Assert.Throws<PlaytestException>(surprised.Dispose).Message);

        using var warned = TestGame.New();
        warned.ExpectError("broke");
        Log.Error("Something broke.");
    }

    [Fact]
    public void The_network_tells_the_true_time_and_reaches_nothing_else()
    {
        using var game = TestGame.New();
        using var http = Application.CreateHttpClient(TimeSpan.FromSeconds(1));
        var timeServer = Application.Settings["networkTime.url"];
        game.Clock.Skew = TimeSpan.FromDays(3);

        Assert.Equal(game.Clock.TrueNow, Get(timeServer).Headers.Date!.Value.LocalDateTime, TimeSpan.FromSeconds(1));
        Assert.Contains("does not contact", Assert.Throws<HttpRequestException>(() => Get("https://quenloy.invalid/")).Message);
        game.Network.Online = false;
        Assert.Throws<HttpRequestException>(() => Get(timeServer));

        HttpResponseMessage Get(string url) => http.Send(new HttpRequestMessage(HttpMethod.Get, url));
    }

    [Fact]
    public void A_script_takes_a_new_player_past_consent_for_good()
    {
        using var game = TestGame.New();
        var output = new StringWriter();

        new Script(game, output).Play(new StringReader("state\n# consent\ntap PrivacyPolicyWindow/Accept\nwait 10\naway 1\nstate"));

        var states = output.ToString().Split('\n');
        Assert.Contains("""
            "windows":["PrivacyPolicyWindow"],"wallet":{"Money":"60000",
            """, states[0]);
        Assert.StartsWith("""{"scene":"Main",""", states[1]);
    }

    [Theory]
    [InlineData("dance", "not a step")]
    [InlineData("wait soon", "not a number")]
    [InlineData("swipe sideways", "none of Left")]
    [InlineData("type hello", "No text field")]
    [InlineData("tap Nothing", "nothing of that name")]
    public void A_step_that_fails_is_reported_with_its_line(string step, string reason)
    {
        using var game = TestGame.New();

        var failure = Assert.Throws<PlaytestException>(() => new Script(game, TextWriter.Null).Play(new StringReader("\n" + step)));

        Assert.StartsWith($"line 2 ({step})", failure.Message);
        Assert.Contains(reason, failure.Message);
    }
}

/*
 * Exercises the driver that plays the game through its controls, and the text scripts that run on
 * top of it. The tap tests put a button on a canvas sorted above the rest, or use the game's own
 * controls, then check both the failure text and that no press got through. The others cover
 * saving on quitting against killing, logged errors, the simulated network and clock, and how
 * script steps and their failures are reported. A game is disposed at the end of its test, and
 * disposal itself can fail the test.
 */
using Quenloy.MainScreen.Tutorial;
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
        // The cover starts at 100 by 100 over a target of 400 by 400, which leaves room for a tap
        // beside it. Grown to 400 it hides the whole target, so the second tap must fail and the
        // click count stays at 1.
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

    // The buy button springs up with its window: a press that lands on it before the window is still slips off it.
    [Theory]
    [InlineData("tap BuyKeys")]
    [InlineData("until BuyKeys\ntap BuyKeys")]
    public void A_tap_in_a_window_that_is_still_coming_on_screen_waits_for_it(string steps)
    {
        using var game = TestGame.AfterTutorial(
            money: 130_000, level: 1, prepare: save => save.Wallet.SetCurrency(VelderCurrencyType.Keys, 37));
        game.Tap("SecretRoomButton");
        game.WaitUntil(() => game.IsVisible("BuyKeys"));
        // Visible but not yet tappable is the state under test; without it the steps below would
        // have nothing to wait for.
        Assert.False(game.CanTap("BuyKeys"));

        new Script(game, TextWriter.Null).Play(new StringReader(steps));
        game.Wait(1);

        // The purchase adds 63 keys to the 37 and takes 126,000 of the 130,000 money, so these
        // balances also show that it went through once.
        Assert.Equal((100, 4000), (game.Balance(VelderCurrencyType.Keys), game.Balance(VelderCurrencyType.Money)));
    }

    [Theory]
    [InlineData("disabled", "Target", "'Target' is disabled")]
    [InlineData("under a window", "Spin", $"the window '{WindowsList.InappShopWindow}' lies over it")]
    [InlineData("filtered", "Spin", "the tutorial lets only what it points at be tapped")]
    [InlineData("off the screen", "Away", "it is off the screen")]
    public void A_tap_that_is_never_taken_fails_naming_what_held_it(string situation, string target, string reason)
    {
        using var game = TestGame.AfterTutorial();
        var clicks = 0;
        // Disabled from the start, which is all the "disabled" case needs. The cases that tap Spin
        // or Away do not touch this button.
        var button = new Button { Interactable = false };
        button.Clicked += () => clicks++;
        // Two design widths to the side puts it beyond the screen's edge, so the "off the screen"
        // case needs no further setup.
        var away = new Button().Named("Away").Sized(400, 400).At(Screen.DesignSize.X * 2, 0);
        SceneManager.Add(
            new Canvas { OverrideSorting = true, SortOrder = int.MaxValue }.Holding(button.Named("Target").Sized(400, 400), away));
        if (situation == "under a window")
        {
            game.Open(WindowsList.InappShopWindow);
        }
        else if (situation == "filtered")
        {
            game.Manager<InputBlocker>().SetRaycastLayer();
        }

        var failure = Assert.Throws<PlaytestException>(() => game.Tap(target));

        Assert.StartsWith($"Cannot tap '{target}' after {GameDriver.TapPatience} s: {reason}.", failure.Message);
        // The click counter hears only the target button, so the unchanged energy of 25 stands for
        // Spin.
        Assert.Equal((0, 25), (clicks, game.Balance(VelderCurrencyType.Energy)));
    }

    [Fact]
    public void A_tap_whose_control_slips_from_under_the_finger_fails()
    {
        using var game = TestGame.AfterTutorial();
        var clicks = 0;
        var button = new Button();
        button.Clicked += () => clicks++;
        // The button moves 600 while the finger is down, more than its width of 400, so the
        // release no longer lands on it and no click follows.
        var slips = new EventTrigger().On(PointerEventType.Down, _ => button.Object.Position += new Vector2(600, 0));
        var target = button.Named("Target").Sized(400, 400).With(slips);
        SceneManager.Add(new Canvas { OverrideSorting = true, SortOrder = int.MaxValue }.Holding(target));

        var failure = Assert.Throws<PlaytestException>(() => game.Tap("Target"));

        Assert.StartsWith("The tap on 'Target' came to nothing:", failure.Message);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Quitting_saves_and_a_kill_does_not()
    {
        using var game = TestGame.AfterTutorial(money: 1);

        // Three different amounts tell the outcomes apart: 1 would mean that the restart did not
        // save, and 3 that the kill did.
        game.SetBalance(VelderCurrencyType.Money, 2);
        game.Restart();
        game.SetBalance(VelderCurrencyType.Money, 3);
        game.Kill();

        Assert.Equal(2, game.Balance(VelderCurrencyType.Money));
    }

    [Fact]
    public void A_logged_error_fails_the_test_unless_it_was_expected()
    {
        // Not declared with using, because its disposal is the call that must throw.
        var surprised = TestGame.New();
        Log.Error("Something broke.");
        Assert.Contains("Something broke.", Assert.Throws<PlaytestException>(surprised.Dispose).Message);

        using var warned = TestGame.New();
        // There is no assertion after this: the test passes if disposing the game at the end of
        // the method does not throw.
        warned.ExpectError("broke");
        Log.Error("Something broke.");
    }

    [Fact]
    public void The_network_tells_the_true_time_and_reaches_nothing_else()
    {
        using var game = TestGame.New();
        using var http = Application.CreateHttpClient(TimeSpan.FromSeconds(1));
        var timeServer = Application.Settings["networkTime.url"];
        // Three days of skew against a tolerance of one second: an answer taken from the skewed
        // clock could not pass as the true time. The tolerance is needed because an HTTP Date
        // header carries whole seconds.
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

        // Two state steps give two lines of output, one before consent and one after the time
        // away. The steps between them, and the line starting with #, print nothing, so the
        // indexes 0 and 1 below hold.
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

        // The leading line break puts the step on the second line, which shows that blank lines
        // are counted in the reported number.
        var failure = Assert.Throws<PlaytestException>(() => new Script(game, TextWriter.Null).Play(new StringReader("\n" + step)));

        Assert.StartsWith($"line 2 ({step})", failure.Message);
        Assert.Contains(reason, failure.Message);
    }
}

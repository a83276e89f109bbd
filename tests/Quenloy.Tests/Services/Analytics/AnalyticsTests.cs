/*
 * Runs a whole test game and checks what its analytics report, by two routes. Calls to the
 * device's services are read back from the journal file in the game's data folder, while a
 * Recorder added through Listen catches what a further back-end is given. CallsDuring compares the
 * journal before and after an action, so that what the game's start wrote does not count. Listen
 * has to come before the signals of interest, since a Recorder hears nothing of earlier ones.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quenloy.Engine.Device.Analytics;
using Quenloy.Engine.Device.Purchasing;
using Quenloy.Locations;
using Quenloy.Locations.Chat;
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Tutorial;
using Quenloy.Services.Ads;
using Quenloy.Services.Analytics;
using Quenloy.Shop.Purchases;
using static Quenloy.Services.Analytics.AnalyticSystemName;

namespace Quenloy.Tests.Services.Analytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void Each_service_gets_an_event_in_its_own_form_and_in_the_order_of_the_back_ends()
    {
        using var game = TestGame.AfterTutorial();
        game.ExpectError("Wrong parameter value type!");
        // The float arrives only in the attribution call, which turns its values into text ('3'
        // and '0.5'). The other two calls keep the int as a number and go out without the float.
        var mixed = new AnalyticsSignal
        {
            EventName = "mixed",
            EventParams = new() { ["count"] = 3, ["ratio"] = 0.5f },
            AnalyticSystems = [Firebase, Facebook, DevToDev, AppsFlyer],
        };

        Assert.Equal(
            [
                "attribution TrackRichEvent {'name':'mixed','values':{'count':'3','ratio':'0.5'}}",
                "game CustomEvent {'name':'mixed','parameters':{'count':3}}",
                "app LogEvent {'name':'mixed','parameters':{'count':3}}",
            ],
            CallsDuring(game, () => game.Fire(mixed)));
        // The adapter's class name becomes the event's name: the part up to the last dot and the
        // ending MediationAdapter go, and Sample turns into sample_ad_watched.
        Assert.Equal(
            ["attribution TrackRichEvent {'name':'sample_ad_watched','values':{}}"],
            CallsDuring(game, () => game.Fire(new VideoAd.OnAdRewarded { EventName = "a.b.SampleMediationAdapter" })));
        // Searches the raw file, because Calls would miss a text in a field that it does not pick
        // out.
        Assert.DoesNotContain("StandIn", File.ReadAllText(Path.Combine(game.DataFolder, AnalyticsJournal.FileName)));
    }

    [Fact]
    public void The_tutorial_is_reported_from_its_start_through_every_step_to_its_end()
    {
        using var game = TestGame.New();
        game.BeginTutorial();
        game.PlayTutorial();

        // A line with one argument, such as {'x':3}, is cut at its colon and loses its brace,
        // which leaves 3. A second argument would break the parse.
        var progress = Calls(game).FindAll(call => call.StartsWith("game Tutorial"))
            .ConvertAll(call => int.Parse(call.Split(':')[1].TrimEnd('}')));
        Assert.Equal((-1, -2), (progress[0], progress[^1]));
        // Between the marks for start (-1) and end (-2) the steps must run from 1 without a gap or
        // a repeat: -1, 1, 2, 3, -2 has five entries, so the range is 1 to 3.
        Assert.Equal(Enumerable.Range(1, progress.Count - 2), progress[1..^1]);
        Assert.Contains(Calls(game), call => call.Contains("'name':'tutorialStep','parameters':{'step':'Step8_Spin','secPerStep':"));
    }

    /// <summary>
    /// Android takes an id with the prefix GPA. and iOS one without it, while Desktop reports
    /// nothing even for an id that Android accepts.
    /// </summary>
    [Theory]
    [InlineData("Android", "GPA.1234", true)]
    [InlineData("Android", "1234", false)]
    [InlineData("iOS", "1234", true)]
    [InlineData("iOS", "GPA.1234", false)]
    [InlineData("Desktop", "GPA.1234", false)]
    public void Only_a_purchase_with_the_stores_kind_of_id_is_reported(string platform, string id, bool reported)
    {
        using var game = TestGame.AfterTutorial(options: new GameOptions { Settings = { ["platform"] = platform } });
        var server = Listen(game);
        var product = new StoreProduct("pack") { TransactionId = id, LocalizedPrice = 1.99m, IsoCurrencyCode = "EUR" };

        var calls = CallsDuring(game, () => game.Fire(new PurchaseKeptSignal(product)));

        string[] revenue =
        [
            "attribution TrackRichEvent {'name':'af_purchase','values':"
                + $"{{'af_content_id':'{id}','af_content_type':'pack','af_revenue':'1.99','af_currency':'EUR'}}}}",
            $"game RealPayment {{'transactionId':'{id}','price':1.99,'productName':'pack','currencyCode':'EUR'}}",
        ];
        Assert.Equal(reported ? revenue : [], calls);
        // Recorder would note a PurchaseEvent as "purchase", so this list also shows that it is
        // told of a purchase by a custom event alone.
        Assert.Equal(reported ? [$"inAppPurchased(EUR, 1.99, pack, {id})"] : [], server.Events);
    }

    [Fact]
    public void Progress_is_read_at_the_moment_of_its_signal()
    {
        using var game = TestGame.AfterTutorial();
        var server = Listen(game);

        game.Fire(new VipPhotoBuy { girlId = 2 });
        game.Fire(new TutorialCompletedSignal());
        Buy(game, girl: 1);
        var completions = CallsDuring(game, () => game.Fire(new LocationCompletedSignal()));

        Assert.Equal(["photo_vip_buy (2)", "tutorialCompleted()", "girlUpgrade(1, 0)"], server.Events);
        // CatalogueTests fires the same signal where the game does not act on it and gets location
        // 0; in a running game the value is 1.
        Assert.Contains("app LogEvent {'name':'location_complete','parameters':{'location':1}}", completions);
    }

    [Fact]
    public void A_failing_back_end_breaks_neither_the_purchase_nor_the_back_ends_after_it()
    {
        using var game = TestGame.AfterTutorial();
        game.ExpectError("Out of order");
        // Added ahead of the listening recorder, so that the exception comes before that one's
        // turn.
        game.Manager<AnalyticsManager>().AddSystem(new Recorder { Fails = true });
        var server = Listen(game);

        Buy(game, girl: 1);

        Assert.Equal(["girlUpgrade(1, 0)"], server.Events);
        Assert.Equal(1, game.Manager<LocationPurchasesManager>().GetCurrentStageIndex(0, 1));
    }

    static void Buy(TestGame game, int girl) => game.Fire(new UpgradeLocationStagesSignal { locationId = 0, girlId = girl });

    static Recorder Listen(TestGame game)
    {
        var recorder = new Recorder();
        game.Manager<AnalyticsManager>().AddSystem(recorder);
        return recorder;
    }

    /// <summary>
    /// Counts on the journal only growing. No frame is played here, so a call has to be written
    /// before the action returns.
    /// </summary>
    static List<string> CallsDuring(TestGame game, Action action)
    {
        var before = Calls(game).Count;
        action();
        return Calls(game)[before..];
    }

    /// <summary>
    /// Gives an empty list as long as there is no journal. Each line of it is one JSON object, and
    /// its double quotes become single ones to keep the expected texts free of escapes.
    /// </summary>
    static List<string> Calls(TestGame game)
    {
        var journal = Path.Combine(game.DataFolder, AnalyticsJournal.FileName);
        return
        [
            .. (File.Exists(journal) ? File.ReadLines(journal) : []).Select(JObject.Parse)
                .Select(line => $"{line["service"]} {line["call"]} {line["arguments"]!.ToString(Formatting.None).Replace('"', '\'')}"),
        ];
    }

    /// <summary>A back-end in the server's place.</summary>
    sealed class Recorder : AnalyticSystem
    {
        public bool Fails { get; init; }

        public List<string> Events { get; } = [];

        public override void Initialize() => name = Custom;

        /// <summary>
        /// The text is made before Add runs, so a failing recorder throws and keeps nothing. Values
        /// are joined without their keys, which makes the order of the parameters part of the
        /// check.
        /// </summary>
        public override void CustomEvent(string eventName, EventParameters eventParams) => Events.Add(
            Fails ? throw new InvalidOperationException("Out of order") : $"{eventName}({string.Join(", ", eventParams.Values)})");

        public override void PurchaseEvent(string transactionId, float inAppPrice, string inAppName, string inAppCurrencyISOCode) =>
            Events.Add("purchase");

        public override void EndSessionEvent() { }
    }
}

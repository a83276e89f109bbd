using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Quenloy.Engine.Device.Analytics;

/// <summary>Stands in for the analytics services: each call becomes a line of JSON in the data folder, without its keys.</summary>
public static class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// An append that would pass this limit first cuts the file to its newer 128 KB; a single line
    /// longer than that is refused.
    /// </summary>
    const int MaxBytes = 256 * 1024;

    public static AnalyticsServices Open()
    {
        var file = new BoundedFile(Path.Combine(Application.DataFolder, FileName), MaxBytes);
        return new AnalyticsServices(new Attribution(file), new GameAnalytics(file), new AppAnalytics(file));
    }

    abstract class StandIn(BoundedFile file, string service)
    {
        /// <summary>
        /// The compiler fills in the calling method's name, so renaming a method changes the
        /// journal too. The result of Append is ignored: a line that the file refuses is lost and
        /// the game goes on.
        /// </summary>
        protected void Note(object? arguments = null, [CallerMemberName] string call = "") =>
            file.Append(JsonConvert.SerializeObject(new { time = Clock.Now, service, call, arguments }));
    }

    sealed class Attribution(BoundedFile file) : StandIn(file, "attribution"), IAttributionService
    {
        public void SetDeveloperKey(string key) => Note();

        public void SetAppId(string appId) => Note(new { appId });

        public void Start(string developerKey, string callbackReceiver) => Note(new { callbackReceiver });

        public void TrackRichEvent(string name, IReadOnlyDictionary<string, string> values) => Note(new { name, values });
    }

    sealed class GameAnalytics(BoundedFile file) : StandIn(file, "game"), IGameAnalyticsService
    {
        /// <summary>
        /// Both keys are left out, so the line tells only that the call was made.
        /// </summary>
        public void Initialize(string appKey, string secretKey) => Note();

        public void EnableLog() => Note();

        public void StartSession() => Note();

        public void EndSession() => Note();

        public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) => Note(new { name, parameters });

        public void RealPayment(string transactionId, float price, string productName, string currencyCode) =>
            Note(new { transactionId, price, productName, currencyCode });

        public void Tutorial(int progress) => Note(new { progress });
    }

    sealed class AppAnalytics(BoundedFile file) : StandIn(file, "app"), IAppAnalyticsService
    {
        public void CheckDependencies(Action<DependencyStatus> done)
        {
            Note();
            // Runs on the caller's thread before CheckDependencies returns, though the interface
            // also allows a later call from another thread.
            done(DependencyStatus.Available);
        }

        public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => Note(new { name, parameters });
    }
}

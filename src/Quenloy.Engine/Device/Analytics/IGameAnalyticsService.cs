namespace Quenloy.Engine.Device.Analytics;

/// <summary>A service that follows sessions, payments and the tutorial.</summary>
public interface IGameAnalyticsService
{
    void Initialize(string appKey, string secretKey);

    void EnableLog();

    void StartSession();

    void EndSession();

    /// <param name="parameters">Each an int, a long, a double or a string.</param>
    void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void RealPayment(string transactionId, float price, string productName, string currencyCode);

    void Tutorial(int progress);
}

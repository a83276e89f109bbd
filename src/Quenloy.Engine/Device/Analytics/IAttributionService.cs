namespace Quenloy.Engine.Device.Analytics;

/// <summary>A service that ties installations and revenue to campaigns. It takes every value as a text.</summary>
public interface IAttributionService
{
    void SetDeveloperKey(string key);

    void SetAppId(string appId);

    /// <param name="callbackReceiver">The name of the object that the service reports to.</param>
    void Start(string developerKey, string callbackReceiver);

    void TrackRichEvent(string name, IReadOnlyDictionary<string, string> values);
}

namespace Quenloy.Services.Analytics;

/// <summary>A back-end: it turns the game's events into the calls of one service.</summary>
public abstract class AnalyticSystem
{
    /// <summary>A service may report on any thread that it is ready.</summary>
    protected volatile bool _isInitialized;

    /// <summary>Known once the back-end has been initialized.</summary>
    public AnalyticSystemName name { get; protected set; }

    public abstract void Initialize();

    public abstract void CustomEvent(string eventName, EventParameters eventParams);

    public abstract void PurchaseEvent(string transactionId, float inAppPrice, string inAppName, string inAppCurrencyISOCode);

    public abstract void EndSessionEvent();

    public virtual void TutorialStartEvent() { }

    public virtual void TutorialStepEvent(int stepNumber) { }

    public virtual void TutorialEndEvent() { }
}

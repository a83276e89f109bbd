namespace Quenloy.Engine.Device.Analytics;

/// <summary>The three outside services that the game reports to.</summary>
public sealed record AnalyticsServices(IAttributionService Attribution, IGameAnalyticsService Game, IAppAnalyticsService App);

using Quenloy.Services.Ads;

namespace Quenloy.Services.Connection;

/// <summary>Tells features whether there is a network, and the player when there is none.</summary>
public sealed class CheckConnectionManager : IGameManager
{
    public CheckConnectionManager() => SignalBus.Subscribe<VideoAd.OnAdFailedToShow>(OnAdFailedToShow);

    /// <param name="shopPopupIfNeeded">Opens the connection-lost window when there is no network.</param>
    public bool CheckConnection(bool shopPopupIfNeeded)
    {
        var reachable = Application.IsInternetReachable;
        if (!reachable && shopPopupIfNeeded)
        {
            Windows.Open(WindowsList.ConnectionLostWindow);
        }

        return reachable;
    }

    void OnAdFailedToShow() => CheckConnection(shopPopupIfNeeded: true);
}

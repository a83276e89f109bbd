using System.Net.NetworkInformation;

namespace Quenloy.Desktop.Device;

/// <summary>Whether the machine has a network. Asking the system is slow, so an answer is kept a while.</summary>
sealed class NetworkStatus(Reachability setting)
{
    const long KeepMilliseconds = 2000;

    long _askAgainAt;
    bool _reachable = setting == Reachability.Online;

    public bool IsReachable()
    {
        if (setting == Reachability.Auto && Environment.TickCount64 >= _askAgainAt)
        {
            _askAgainAt = Environment.TickCount64 + KeepMilliseconds;
            _reachable = NetworkInterface.GetIsNetworkAvailable();
        }

        return _reachable;
    }
}

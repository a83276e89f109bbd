/*
 * Account and leaderboard calls, plus plain records that describe a player's devices. Each call
 * goes through Send, which supplies the live session, logs in again if the server refuses it as
 * unauthorized, and repeats the request once. Other failures, and LostException once the server is
 * given up, reach the caller.
 */
using Nakama;

namespace Quenloy.Services.Server;

// The player's account, devices and scores.
public sealed partial class NakamaServer
{
    public async Task UpdateAccountAsync(
        string? username, string? displayName, string? avatarUrl, string? langTag, string? location, string? timezone) =>
        await Send(session => _client.UpdateAccountAsync(session, username, displayName, avatarUrl, langTag, location, timezone));

    /// <summary>
    /// Asks the server on each call; nothing is kept here, so a caller that shows the name often
    /// should hold on to it.
    /// </summary>
    public async Task<string> GetDisplayName() => (await Send(session => _client.GetAccountAsync(session))).User.DisplayName;

    public async Task SaveLeaderBoard(string board, long score)
    {
        // The log below reports the score in the server's reply, not the argument.
        var record = await Send(session => _client.WriteLeaderboardRecordAsync(session, board, score));
        Log.Info($"New record for '{record.Username}' score '{record.Score}' was saved! on board {record.LeaderboardId}");
    }

    public async Task<IApiLeaderboardRecordList> GetLeaderBoard(string board)
    {
        // With a limit of 1 the returned list holds at most one record, not the whole board.
        var list = await Send(session => _client.ListLeaderboardRecordsAsync(session, board, limit: 1));
        foreach (var record in list.Records)
        {
            Log.Info($"Record for '{record.Username}' score '{record.Score}'");
        }

        return list;
    }

    /// <summary>One of the player's devices, in the form that the server stores.</summary>
    public sealed class DeviceInfo
    {
        public string deviceModel = "";
        public string deviceType = "";
        public string operatingSystem = "";
        public string deviceName = "";
        public string graphicsDeviceType = "";
        public string graphicsDeviceName = "";
        public string deviceUniqueIdentifier = "";

        /// <summary>
        /// A snapshot of the running device; later changes to Application's values do not reach it.
        /// </summary>
        public static DeviceInfo Get() => new()
        {
            deviceModel = Application.Description.Model,
            deviceType = Application.Description.Kind.ToString(),
            operatingSystem = Application.Description.OperatingSystem,
            deviceName = Application.Description.Name,
            graphicsDeviceType = Application.Description.GraphicsKind,
            graphicsDeviceName = Application.Description.GraphicsName,
            deviceUniqueIdentifier = Application.DeviceId,
        };
    }

    /// <summary>All the devices that a player has used.</summary>
    public sealed class DevicesInfo
    {
        public List<DeviceInfo> devicesInfo = [];
    }
}

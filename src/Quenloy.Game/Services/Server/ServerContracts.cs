/*
 * Splits what a server client offers into account, scores and storage, so that a caller can depend
 * on just the side it uses.
 */
using Nakama;

namespace Quenloy.Services.Server;

/// <summary>A server client's side of the player's account.</summary>
public interface IUserAccount
{
    string? UserId { get; }

    string? UserName { get; }

    Task UpdateAccountAsync(
        string? username, string? displayName, string? avatarUrl, string? langTag, string? location, string? timezone);

    Task<string> GetDisplayName();
}

/// <summary>A server client's side of the score tables.</summary>
public interface ILeaderBoard
{
    Task SaveLeaderBoard(string board, long score);

    Task<IApiLeaderboardRecordList> GetLeaderBoard(string board);
}

/// <summary>A server client's side of the server's storage.</summary>
public interface IDataStorage
{
    Task WriteIntoCollection(string collection, string key, string data);

    /// <summary>
    /// NakamaServer keys each record by its runtime class name, and ReadUserDataAsync looks it up
    /// by the name of T, so renaming a record class leaves the stored object unfound.
    /// </summary>
    Task WriteUserDataAsync(params IEnumerable<object> objects);

    Task<T?> ReadUserDataAsync<T>(Action? onError = null) where T : class;

    Task<T?> ReadDataAsync<T>(string collection, string key, Action? onError = null) where T : class;

    /// <summary>
    /// In NakamaServer this form lets failures reach the caller and ignores onError, while the form
    /// without a user id catches them, calls onError and gives null.
    /// </summary>
    Task<T?> ReadDataAsync<T>(string collectionName, string key, string userId, Action? onError = null) where T : class;

    Task RemoveFromCollection(string collection, string key);

    Task<List<IApiStorageObject>> ReadAllFromCollection(string collection, Action<int>? progressCallback = null);

    Task<int> CountKeysInCollection(string collectionName);
}

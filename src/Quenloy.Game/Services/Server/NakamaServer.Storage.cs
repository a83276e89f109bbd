using Nakama;
using Newtonsoft.Json;
using Quenloy.Services.Server.Requests;

namespace Quenloy.Services.Server;

// The server's storage: JSON values by collection, key and owner.
public sealed partial class NakamaServer
{
    const string UserCollection = "UserData";
    const int ReadableByEveryone = 2;

    /// <summary>Reads anyone's object, or with an empty user id nobody's. Null when there is none; failures reach the caller.</summary>
    /// <param name="onError">Never called; it gives this form the shape of the others.</param>
    public async Task<T?> ReadDataAsync<T>(string collectionName, string key, string userId, Action? onError = null)
        where T : class
    {
        T? record = null;
        foreach (var stored in await Read(collectionName, key, userId))
        {
            Log.Info(Log.Quote($"Read {stored.Collection}/{stored.Key}: {stored.Value}"));
            record = BaseDTO.FromJson<T>(stored.Value);
        }

        return record;
    }

    /// <summary>Reads one of the player's own objects. Null when it cannot be had.</summary>
    public Task<T?> ReadDataAsync<T>(string collection, string key, Action? onError = null)
        where T : class =>
        ReadOwn<T>(collection, key, onError);

    /// <summary>Reads the player's record of this class. Null when it cannot be had.</summary>
    public Task<T?> ReadUserDataAsync<T>(Action? onError = null)
        where T : class =>
        ReadOwn<T>(UserCollection, typeof(T).Name, onError);

    /// <summary>Stores each record as the player's one of its class.</summary>
    public async Task WriteUserDataAsync(params IEnumerable<object> objects)
    {
        var writes = new List<IApiWriteStorageObject>();
        foreach (var record in objects)
        {
            var key = record.GetType().Name;
            var value = JsonConvert.SerializeObject(record);
            Log.Info($"key = {key}  value = {value}");
            writes.Add(new WriteStorageObject { Collection = UserCollection, Key = key, Value = value });
        }

        await Send(session => _client.WriteStorageObjectsAsync(session, [.. writes]));
        Log.Info("Successfully stored objects");
    }

    public async Task WriteIntoCollection(string collection, string key, string data)
    {
        var write = new WriteStorageObject { Collection = collection, Key = key, Value = data, PermissionRead = ReadableByEveryone };
        Log.Info($"Start writing to storage. Object: {JsonConvert.SerializeObject(write)}");
        var acknowledgements = await Send(session => _client.WriteStorageObjectsAsync(session, [write]));
        Log.Info($"Successfully stored objects {acknowledgements}");
    }

    /// <summary>Lists a collection object by object, reporting how many have come.</summary>
    public async Task<List<IApiStorageObject>> ReadAllFromCollection(string collection, Action<int>? progressCallback = null)
    {
        var all = new List<IApiStorageObject>();
        var pages = 0;
        string? cursor = null;
        do
        {
            var page = await Send(session => _client.ListStorageObjectsAsync(session, collection, limit: 1, cursor));
            if (!page.Objects.Any())
            {
                break;
            }

            all.AddRange(page.Objects);
            progressCallback?.Invoke(++pages);
            cursor = page.Cursor;
        }
        while (!string.IsNullOrEmpty(cursor)); // Asking without a cursor would begin the list again.

        Log.Info($"List objects '{Log.Quote(string.Join(", ", all))}'");
        return all;
    }

    public async Task<int> CountKeysInCollection(string collectionName) =>
        (await RPCCall<Int32DTO>(RPCId.CollectionCount, new StringDTO(collectionName)))?.value
        ?? throw new InvalidOperationException($"The server did not count '{collectionName}'.");

    public Task RemoveFromCollection(string collection, string key) =>
        RPCCall<BaseDTO>(RPCId.RemoveFromCollection, new CollectionObjectKey { collection = collection, elementKey = key });

    async Task<T?> ReadOwn<T>(string collection, string key, Action? onError)
        where T : class
    {
        try
        {
            return BaseDTO.FromJson<T>((await Read(collection, key, UserId)).First().Value);
        }
        catch (Exception failure)
        {
            Log.Error($"Unable to get storage data: {Log.Quote(failure.Message)}");
            onError?.Invoke();
            return null;
        }
    }

    async Task<IEnumerable<IApiStorageObject>> Read(string collection, string key, string? userId)
    {
        var id = new StorageObjectId { Collection = collection, Key = key, UserId = userId };
        return (await Send(session => _client.ReadStorageObjectsAsync(session, [id]))).Objects;
    }
}

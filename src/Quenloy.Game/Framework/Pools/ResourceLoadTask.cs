namespace Quenloy.Framework.Pools;

/// <summary>Loads one resource by its path. The result always arrives in a later frame, on the main thread.</summary>
public sealed class ResourceLoadTask<T>(string path)
    where T : class
{
    const float PollInterval = 0.01f;

    public static Task<T?> LoadAsync(string path) => new ResourceLoadTask<T>(path).LoadAsync();

    /// <summary>The resource, or null after a warning when there is none at the path.</summary>
    public async Task<T?> LoadAsync()
    {
        await Time.Delay(PollInterval);
        var asset = Resources.Load<T>(path);
        if (asset is null)
        {
            Log.Warning($"Asset of type {typeof(T).Name}  cant load by path {path}!");
        }

        return asset;
    }
}

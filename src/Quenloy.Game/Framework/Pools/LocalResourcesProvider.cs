namespace Quenloy.Framework.Pools;

/// <summary>A source of assets.</summary>
public interface IResourcesProvider
{
    Task<List<T?>> LoadAsync<T>(string path)
        where T : class;
}

/// <summary>Provides the game's own resources: a list of one, which is null when the path holds no such asset.</summary>
public sealed class LocalResourcesProvider : IResourcesProvider
{
    public async Task<List<T?>> LoadAsync<T>(string path)
        where T : class => [await ResourceLoadTask<T>.LoadAsync(path)];
}

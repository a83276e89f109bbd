using System.Reflection;

namespace Quenloy.Engine.Assets;

/// <summary>Finds an asset by path: in the table of templates first, then in the content folder.</summary>
public static class Resources
{
    /// <summary>The asset, or null when there is none. A template is built anew, detached, at each load.</summary>
    /// <exception cref="InvalidCastException">The path holds an asset of another kind.</exception>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!Runtime.Current.Templates.TryGetValue(path, out var build))
        {
            return FileLoader<T>.Find?.Invoke(path);
        }

        var asset = build();
        var root = (asset as ISceneNode)?.Object;
        return asset as T ?? root as T ?? root?.Get<T>() ?? throw new InvalidCastException($"'{path}' is no {typeof(T).Name}.");
    }

    static class FileLoader<T>
        where T : class
    {
        public static readonly Func<string, T?>? Find = typeof(T).IsAssignableTo(typeof(IContentAsset<T>))
            ? typeof(T).GetMethod(nameof(IContentAsset<>.Find), BindingFlags.Public | BindingFlags.Static)!
                .CreateDelegate<Func<string, T?>>()
            : null;
    }
}

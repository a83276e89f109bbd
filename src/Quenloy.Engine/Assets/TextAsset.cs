namespace Quenloy.Engine.Assets;

/// <summary>A shipped JSON file; its name is the file's, without folder or ending.</summary>
public sealed record TextAsset(string Name, string Text) : IContentAsset<TextAsset>
{
    const string Extension = ".json";

    public static TextAsset? Find(string path) =>
        ContentFolder.ReadText(path + Extension) is { } text ? new TextAsset(Path.GetFileName(path), text) : null;

    /// <summary>Every document in a content folder.</summary>
    public static List<TextAsset> LoadAll(string folder) =>
        ContentFolder.List(folder, Extension).ConvertAll(name => Find($"{folder}/{name}")!);
}

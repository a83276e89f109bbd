using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quenloy.Engine.Assets;

/// <summary>
/// Reads every JSON document that a start will read, before anything else, so that one cut short or garbled by a bad
/// copy stops the start with its name, in place of an error deep inside whatever first needs it.
/// </summary>
public static class ShippedDocuments
{
    const string Extension = ".json";

    /// <summary>Throws <see cref="DamagedContentException"/> for the first of the documents that is not whole JSON.</summary>
    /// <param name="paths">Folders below the content folder, whose documents are all read, and single documents.</param>
    public static void Check(params string[] paths) => Check(static _ => null, paths);

    /// <summary>
    /// Throws <see cref="DamagedContentException"/> for the first of the documents that its reader refuses, or that is
    /// not whole JSON where it has none.
    /// </summary>
    /// <param name="readerOf">
    /// The reader of a document by its path, which reads the text as the game will and throws a
    /// <see cref="JsonException"/> where it cannot; null where whole JSON is all that is asked.
    /// </param>
    /// <param name="paths">Folders below the content folder, whose documents are all read, and single documents.</param>
    public static void Check(Func<string, Action<string>?> readerOf, params string[] paths)
    {
        foreach (var path in paths)
        {
            var documents = path.EndsWith(Extension, StringComparison.Ordinal)
                ? [path]
                : ContentFolder.List(path, Extension).ConvertAll(name => $"{path}/{name}{Extension}");
            foreach (var document in documents)
            {
                CheckOne(document, readerOf(document) ?? WholeJson);
            }
        }
    }

    static void WholeJson(string text) => JToken.Parse(text);

    static void CheckOne(string relativePath, Action<string> read)
    {
        string? text;
        try
        {
            text = ContentFolder.ReadText(relativePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DamagedContentException(relativePath, failure.Message, failure);
        }

        try
        {
            if (text is not null)
            {
                read(text);
            }
        }
        catch (JsonException failure)
        {
            throw new DamagedContentException(relativePath, failure.Message, failure);
        }
    }
}

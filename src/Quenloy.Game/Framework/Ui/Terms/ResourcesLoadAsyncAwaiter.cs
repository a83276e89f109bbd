namespace Quenloy.Framework.Ui.Terms;

/// <summary>A load of a text that ends in a later frame and, since a language may well have none, warns of nothing.</summary>
public sealed class ResourcesLoadAsyncAwaiter(string path)
{
    public async Task<TextAsset?> GetValue()
    {
        await Time.Delay(0);
        return Resources.Load<TextAsset>(path);
    }
}

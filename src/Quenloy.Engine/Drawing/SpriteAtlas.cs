namespace Quenloy.Engine.Drawing;

/// <summary>A folder of pictures that are looked up by name.</summary>
public sealed class SpriteAtlas(string folder)
{
    /// <summary>A missing picture is logged as an error and stays blank.</summary>
    public Sprite GetSprite(string name) => Sprite.Load($"{folder}/{name}");

    public Sprite? FindSprite(string name) => Sprite.Find($"{folder}/{name}");
}

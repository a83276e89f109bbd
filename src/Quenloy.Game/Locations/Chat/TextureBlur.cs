namespace Quenloy.Locations.Chat;

/// <summary>Makes the blurred copies of locked photos. Each is drawn once, and then shown like any picture.</summary>
public sealed class TextureBlur : Component, IGameManager
{
    public Material outputMaterial = Material.Blur(radius: 12);

    /// <summary>The size of a copy. It can be small, having no detail to lose.</summary>
    public Vector2 targetSize = new(360, 400);

    /// <summary>A blurred copy, which the caller hands back to <see cref="ReleaseTexture"/>.</summary>
    public RenderTarget BlurTexture(Sprite sprite)
    {
        var blurred = new RenderTarget(targetSize);
        blurred.Draw(sprite, outputMaterial);
        return blurred;
    }

    public static void ReleaseTexture(RenderTarget texture) => texture.Dispose();

    protected override void OnStart() => ManagersHolder.AddManager(this);
}

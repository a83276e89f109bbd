namespace Quenloy.Services;

/// <summary>The picture at the head of a service window: the host under the academy's evening sky, beside what it is about.</summary>
public static class HostPostcard
{
    const float HostScale = 0.78f;

    // From the picture's top edge down to her feet.
    const float HostDrop = 880;

    public static SceneObject Build(string pose, string icon, float height = 380)
    {
        var subject = Kit.Box(0, 0).At(185, 0).Holding(
            Kit.Rays(760),
            Kit.Picture(icon, height * 0.6f).With(new IdleMotion { Bob = 7, Rock = 4 }),
            Kit.Sparkles(340, height * 0.8f, rate: 3));
        var host = new RigView("cast/host").Playing(pose).Scaled(HostScale).Anchored(Anchor.Top).At(-170, -HostDrop);
        return Kit.Vignette("backdrops/academy-dusk", new Vector2(Kit.ContentWidth, height), subject, host);
    }
}

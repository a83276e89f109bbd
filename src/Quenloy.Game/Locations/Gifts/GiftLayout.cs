/*
 * Builds the gift overlay, its per-gift show and the separate flying photo. The overlay starts
 * hidden and takes Gift as a template, which GiftRewardView instantiates for each gift. The photo
 * is built once and reused for each flight.
 */
using Quenloy.MainScreen.Screens;

namespace Quenloy.Locations.Gifts;

/// <summary>The overlay in which gifts are unwrapped, and the snapshot that follows each.</summary>
public static class GiftLayout
{
    /// <summary>
    /// GiftRewardItemView divides the target's size by this to get the landing scale: a 260 by 130
    /// target gives 0.5 and 0.25, and the larger is used.
    /// </summary>
    const float GiftSize = 520;

    public static GiftRewardView Overlay()
    {
        // The animator and the overlay must share this one canvas group, or the fade would not
        // reach what is shown.
        var fade = new WindowFadeAnimator { canvasGroup = new CanvasGroup(), fadeDuration = 0.25f };
        return new GiftRewardView { giftRewardPrefab = new(Gift), animator = fade }
            .With(new Canvas { SortOrder = SortOrders.RewardScreens }, fade.canvasGroup, fade, new SwipeShield())
            .Named("GiftOverlay")
            .Stretched()
            .Hidden()
            .Holding(Kit.Dimmer(0.55f));
    }

    public static PhotoRewardItemView Photo(SceneObject chatButton)
    {
        var picture = Kit.Picture("icons/photo", 260);
        return new PhotoRewardItemView { gift = picture, target = chatButton }.Named("FlyingPhoto").Holding(picture);
    }

    static GiftRewardItemView Gift()
    {
        // Parts are assigned here for the animation to drive, and must also be held below to be in
        // the scene.
        var view = new GiftRewardItemView
        {
            glowing = new SceneObject("Glow").Holding(Kit.Rays(1200), Kit.Glow(900)),
            burst = Kit.StarBurst(480),
            cloud = Kit.Picture("rooms/cloud", 980, 720),
            box = new RigView("props/gift-box").Playing("open", loop: false).Scaled(1.25f),
            gift = new Image().Named("Gift").Sized(GiftSize),
            trail = new Trail { Color = Palette.Lemon },
            openBoxClip = AudioClip.Load("gift"),
            flyGiftClip = AudioClip.Load("fly"),
        };
        // The cloud stands in front of the box, which goes behind it as the gift comes out.
        return view.Holding(view.glowing, view.trail, view.box, view.cloud, view.gift, view.burst);
    }
}

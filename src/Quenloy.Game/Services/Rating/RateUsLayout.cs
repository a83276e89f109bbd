/*
 * Assembles the rating popup and hands RateUsWindow the objects it later drives. Each star has two
 * gold pictures over an empty one: a pulse that the window animates until a tap, and the star's
 * own image, coloured by the rating. Both lists share one order, so an index means the same star
 * in each.
 */
using Quenloy.Slot.Rewards;

namespace Quenloy.Services.Rating;

/// <summary>Builds the rating window.</summary>
public static class RateUsLayout
{
    const int StarCount = 5;
    const float StarSize = 136;

    /// <summary>
    /// White at zero alpha, so a fade to the lit colours changes opacity and not hue.
    /// </summary>
    static readonly Color Unlit = Color.White.WithAlpha(0);

    public static SceneObject Build()
    {
        var window = new RateUsWindow
        {
            stars = [.. Enumerable.Range(0, StarCount).Select(_ => new RatingStar(new Toggle(), Gold(), Unlit, Color.White))],
            animatedStars = [.. Enumerable.Range(0, StarCount).Select(_ => Gold())],
            startColor = Unlit,
            endColor = Color.White.WithAlpha(0.85f),
            supportWindowTitleAlias = "Rating/SupportTitle",
            energyAnimation = RewardLayout.OverWindows.Energy(),
            storeLink = StorePage.Android,
            storeLinkIOS = StorePage.IOS,
        };
        var stars = window.stars.Select((star, index) => Star($"Star{index + 1}", star, window.animatedStars[index]));
        var thanks = Kit.Row(
            16,
            Kit.Text("Rating/Thanks", width: Kit.Snug),
            Kit.Amount(Icons.Of(VelderCurrencyType.Energy), $"+{RateUsWindow.EnergyRewardValue}", TypeSize.Heading));
        var content = Kit.Column(
            HostPostcard.Build("cheer", "icons/hearts", height: 440),
            Kit.Paragraph("Rating/Body"),
            Kit.Panel(PanelStyle.Inset, Kit.Row(11, stars)),
            thanks);
        var popup = Kit.Popup(window, "Rating/Title", content);
        // Taken after Kit.Popup has received the window, because the initialiser above sets no
        // windowAnimator. HideContent relies on this reference.
        window.contentAnimator = window.windowAnimator;
        return popup.Holding(window.energyAnimation);
    }

    /// <summary>
    /// Makes a new image per call, since every star is coloured and tweened separately.
    /// </summary>
    static Image Gold() => new Image("icons/star") { Color = Unlit }.Stretched();

    static Toggle Star(string name, RatingStar star, Image pulse) =>
        star.Toggle.Named(name).Sized(StarSize)
            .With(new EventTrigger().On(PointerEventType.Click, static _ => Sounds.Play("sparkle")))
            .Holding(new Image("icons/star-empty").Stretched().With(new ButtonLook { Control = star.Toggle }).Holding(pulse, star.Image));
}

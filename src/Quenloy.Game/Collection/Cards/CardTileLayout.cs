/*
 * Builds the pressable card and set tiles as object trees and hands their parts to a CardItem or
 * CollectionItem, whose callers fill them in later. Card makes a complete card with its animation,
 * while UnlockedSet and LockedSet share the private Set and differ in ground, hue and avatar;
 * LockedSet then adds its own label and disables the button. Nothing here reads game data, so a
 * new tile has no name, progress or card picture until its component is given them.
 */
namespace Quenloy.Collection.Cards;

/// <summary>Builds the tiles of cards and of sets, which the chests and the album share.</summary>
public static class CardTileLayout
{
    /// <summary>
    /// Shared with the large card view so that both sizes keep one proportion: a width of 272 gives
    /// a height of about 363, and 930 gives 1240.
    /// </summary>
    public const float HeightPerWidth = 4 / 3f;

    const int MostStars = 5;
    const float StarSize = 46;
    const float CardWidth = 272;
    const float SetWidth = 272;
    const float SetHeight = 396;
    const float AvatarSize = 220;
    const float BarWidth = 236;

    public static SpriteAtlas Pictures { get; } = new("cards/pictures");

    public static SpriteAtlas Avatars { get; } = new("cards/sets");

    public static CardItem Card()
    {
        var picture = new Image().Named("Picture").Stretched();
        var padlock = Kit.Picture("icons/padlock", 112).At(0, 16);
        var cover = new Image("cards/cover").Named("Cover").Stretched().Holding(padlock);
        var stars = Enumerable.Range(0, MostStars).Select(_ => Kit.Picture("icons/star", StarSize)).ToArray();
        var badge = Kit.Tag("Common/New", width: 150, height: 62)
            .Named("New").Anchored(Anchor.TopLeft).At(58, -20).Rotated(10).Hidden();
        var rank = Kit.Panel(PanelStyle.Pill, 0, StarSize)
            .With(new StackLayout { Horizontal = true, Spacing = -4, Padding = new Insets(12, 2, 12, 4), Fit = ContentFit.Both })
            .Holding(stars);
        // The rank and the badge hang under one object because the animation below takes it as its
        // starRoot and so handles both together.
        var marks = new SceneObject("Marks").Stretched().Holding(rank.Anchored(Anchor.Bottom).At(0, 22), badge);
        var back = new Image("cards/back").Named("Back").Stretched().Hidden();

        var button = Kit.Pressable("Card", Kit.Box(CardWidth, CardWidth * HeightPerWidth).Holding(picture, cover, marks, back));
        var animation = new CardAnimation { backSprite = back, starRoot = marks, group = new CanvasGroup(), mainImage = picture };
        return button.With(animation, animation.group).Object.AddComponent(new CardItem
        {
            cardSprite = picture,
            cardLock = cover,
            button = button,
            stars = stars,
            newImage = badge,
            lockImg = padlock,
            cardAnimation = animation,
        });
    }

    public static CollectionItem UnlockedSet() => Set(PanelStyle.Tile, Hue.Green, new Image());

    public static CollectionItem LockedSet()
    {
        var opensAt = Kit.Text(null, TypeSize.Small, color: Palette.DarkGrey).Named("OpensAt").Hidden();
        var item = Set(PanelStyle.Inset, Hue.Grey, new Image("cards/locked-set").Holding(Kit.Picture("icons/padlock", 124)));
        item.opensAtText = opensAt;
        // Set returns only the component, so the face panel is reached as the parent of the
        // avatar. That parent exists because Set has already put the avatar into the panel.
        item.spriteRenderer.Object.Parent!.Holding(OnNameLine(opensAt));
        item.button.Enabled = false;
        return item;
    }

    static CollectionItem Set(PanelStyle ground, Hue hue, Image avatar)
    {
        var name = OnNameLine(Kit.Text(null, TypeSize.Small));
        // Both name labels lie on the same spot, so only one may show at a time;
        // CollectionItem.SetName switches between them.
        var alternativeName = OnNameLine(Kit.Text(null, TypeSize.Small, color: Palette.DarkViolet));
        name.Weight = alternativeName.Weight = FontWeight.ExtraBold;
        var bar = Kit.Bar(hue, BarWidth, 50).At(0, -152);
        var face = Kit.Panel(ground, SetWidth, SetHeight)
            .Holding(avatar.Named("Avatar").Sized(AvatarSize).At(0, 72), name, alternativeName, bar);

        var button = Kit.Pressable("Set", face);
        return button.Object.AddComponent(new CollectionItem
        {
            button = button,
            avatarSprites = Avatars,
            spriteRenderer = avatar,
            progressText = bar.Label,
            fillProgress = bar,
            setName = name,
            setAlternativeName = alternativeName,
        });
    }

    /// <summary>
    /// Gives a label the one name line of a tile, 272 - 24 = 248 wide. The opening text of a locked
    /// set also goes here, which works because that tile's names are left without text.
    /// </summary>
    static Label OnNameLine(Label label)
    {
        label.LineSpacing = 1;
        return label.Sized(SetWidth - 24, 76).At(0, -81);
    }
}

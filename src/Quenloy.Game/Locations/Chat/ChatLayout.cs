/*
 * Builds the chat's object trees and hands their parts to ChatButton, ChatWindow and the avatar
 * and message components, which fill them at run time. Button makes the room's button; Build makes
 * the messenger, with a horizontal list of chats beside a page of messages in one column. Build
 * gives the private builders to the window as its prefabs. Labels created with null stay without
 * text until their component sets it, as ChatAvatar.Init does for the name and date.
 */
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Tutorial.Highlights;

namespace Quenloy.Locations.Chat;

/// <summary>The messenger, and the button that opens it.</summary>
public static class ChatLayout
{
    const float ListWidth = 900;
    const float PortraitSize = 138;
    const float OlderChipSize = 100;

    // The chip fades out over the last tenth of the way to the oldest message.
    const float OlderFadeFrom = 0.9f;

    // Four and a half fit in the list, which shows that it scrolls.
    const float TileWidth = 186;

    public static ChatButton Button()
    {
        var badge = Kit.Badge().Hidden();
        var button = Kit.IconButton("Chat", "icons/chat", ButtonStyle.Second, 160).Holding(badge);
        // ChatButton makes the button uninteractable while it is still visible, during a photo's
        // flight, and Greys governs its look then. The button must carry a ButtonLook, or this
        // line throws.
        TutorialStepCompleteButton.On(button, TutorialSteps.OpenChat).Object.Find<ButtonLook>()!.Greys = false;
        // ChatButton sits on a parent of the button's size because it switches the button's object
        // off to hide it; its own object stays on and can bring the button back.
        return new ChatButton { button = button, bubble = badge, count = badge.Label }.Sized(button.Object.Size).Holding(button);
    }

    public static SceneObject Build()
    {
        // A tile takes 186 plus the gap of 10, so 900 / 196 shows about 4.6 of them.
        var chats = Kit.ScrollList(ListWidth, 296, out var avatars, gap: 10, horizontal: true);
        // The list is 876 by 1150 inside a page of 900 by 1174, which leaves 24 in each direction
        // for the page's border.
        var messages = Kit.ScrollList(ListWidth - 24, 1150, out var column, gap: 12);
        var window = new ChatWindow
        {
            chatTextMsgPrefab = new(TextMessage),
            chatPhotoMsgPrefab = new(PhotoMessage),
            avatarPrefab = new(Avatar),
            specialAvatarPrefab = new() { ["VipAvatar"] = new(VipAvatar) },
            chatAvatarRoot = avatars,
            currentChatRoot = column,
            textScrollRect = messages,
            vipButton = Kit.Button("VipClub", "Chat/VipClub", ButtonStyle.Reward, 300, 104).Hidden(),
        };
        window.vipButton.Anchored(Anchor.BottomRight).At(-170, 72);
        // The chip and the VIP button are held by the page, not by the scrolled column, so they
        // keep their place while the messages move.
        var page = Kit.Panel(PanelStyle.Inset, ListWidth, 1174).Holding(messages, Older(messages), window.vipButton);
        var close = TutorialStepCompleteButton.On(Kit.CloseButton().Named("CloseChat").OnClick(window.Close), TutorialSteps.CloseChat);
        return Kit.Popup(window, "Chat/Title", Kit.Column(10, chats, page), close: close);
    }

    /// <summary>A chip at the top of the conversation while older messages lie above what is in view.</summary>
    static Image Older(ScrollView messages)
    {
        var chip = Kit.Picture("ui/more-above", OlderChipSize)
            .Named("OlderMessages")
            .Anchored(Anchor.TopRight)
            .At(-OlderChipSize * 0.75f, -OlderChipSize * 0.75f);
        var fade = new HideOnScroll { img = chip, scroll = messages, curve = new Curve((OlderFadeFrom, 1), (1, 0)) };
        return chip.With(fade, new IdleMotion { Bob = 5 });
    }

    /// <summary>
    /// One badge serves two fields: ChatAvatar.SetMsgCount switches it as a new-picture element and
    /// writes the unread count into its label. The crown and the badge are held by the tile,
    /// outside the round mask, so the mask does not cut them.
    /// </summary>
    static ChatAvatar Avatar()
    {
        var badge = Kit.Badge();
        var portrait = new Image().Stretched();
        var avatar = new ChatAvatar
        {
            avatar = portrait,
            chatVipFrame = Kit.Picture("icons/crown", 76).At(-50, 106).Rotated(24),
            nameText = Name(),
            dateReceived = Date(),
            newPictureElements = [badge],
            newMsgCount = badge.Label,
            onCollectionClick = new Button(),
            selectedBg = Kit.Panel(PanelStyle.Highlight),
        };
        return Tile(avatar, portrait).Holding(avatar.chatVipFrame, badge.At(-34, -34));
    }

    /// <summary>
    /// Leaves avatar and chatVipFrame null, which ChatAvatar allows for by skipping both when they
    /// are absent. Its picture is passed to Tile in place of a portrait.
    /// </summary>
    static ChatAvatar VipAvatar()
    {
        var badge = Kit.Badge();
        var avatar = new ChatVipAvatar
        {
            img = Kit.Picture("icons/vip-points").Stretched(14),
            text = Kit.Number(width: 70).At(54, -4),
            nameText = Name(),
            dateReceived = Date(),
            newPictureElements = [badge],
            newMsgCount = badge.Label,
            onCollectionClick = new Button(),
            selectedBg = Kit.Panel(PanelStyle.Highlight),
        };
        return Tile(avatar, avatar.img).Holding(avatar.text, badge.At(-34, -34));
    }

    /// <summary>
    /// Shared frame of both kinds of avatar. The click handler's button is added to the tile
    /// itself, so the whole 186 by 280 area responds and not just the portrait.
    /// </summary>
    static ChatAvatar Tile(ChatAvatar avatar, Image portrait)
    {
        // The ring is 12 larger than the portrait, 150 against 138, which leaves a rim of 6 around
        // it.
        var ring = new Image { Color = Palette.Plum, CornerRadius = PortraitSize }.Sized(PortraitSize + 12).At(0, 44);
        var window = new Image { Color = Palette.Lilac, CornerRadius = PortraitSize }
            .With(new Mask { CornerRadius = PortraitSize / 2 })
            .Sized(PortraitSize);
        return avatar.With(avatar.onCollectionClick, new SoundButton())
            .Sized(TileWidth, 280)
            .Holding(Kit.Panel(PanelStyle.Tile), avatar.selectedBg, ring.Holding(window.Holding(portrait)))
            .Holding(avatar.nameText, avatar.dateReceived);
    }

    /// <summary>
    /// A width of 166 leaves 20 of the tile's 186 free, so neighbouring names do not touch.
    /// </summary>
    static Label Name() => Kit.Text(null, 34, 166).At(0, -60);

    static Label Date() => Kit.Text(null, 30, 166, Palette.Plum.WithAlpha(0.65f)).At(0, -97);

    static ChatTextMessage TextMessage()
    {
        const float Width = 780;
        var message = new ChatTextMessage
        {
            girlName = Kit.Text(null, TypeSize.Small, Width, Palette.Coral),
            text = Kit.Paragraph(null, Width),
        };
        message.girlName.Alignment = message.text.Alignment = Anchor.Left;
        // The padding of 40 on both sides brings a full line of 780 to 860, the width of a photo
        // message, which fits the 876 of the column.
        return message
            .With(new Image("ui/bubble"), new StackLayout { Padding = new Insets(40, 22, 40, 28), Fit = ContentFit.Both })
            .Holding(message.girlName, message.text);
    }

    static ChatPhotoMessage PhotoMessage()
    {
        var message = new ChatPhotoMessage { photo = PhotoLayout.Photo(540), girlName = Kit.Text(null, 34, 500, Palette.Muted) };
        // Called for its effect on the photo's button; the result is not needed, because the
        // button is already part of the message.
        TutorialStepCompleteButton.On(message.photo.button, TutorialSteps.OpenPhoto);
        return message.Sized(860, 760).Holding(PhotoLayout.Print(message.photo, message.girlName).At(0, 14));
    }
}

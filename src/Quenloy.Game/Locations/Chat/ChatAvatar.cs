using System.Globalization;

namespace Quenloy.Locations.Chat;

/// <summary>One chat in the messenger's list: who it is, when she last wrote, and how much is unread.</summary>
public class ChatAvatar : Component
{
    /// <summary>The time of day in the way the player's language writes it: "10:44 PM" in English, "22:44" in Spanish.</summary>
    public const string TimeTerm = "Chat/Time";

    public Image? avatar;
    public SpriteAtlas avatarAtlas = new("avatars");
    public required Label nameText;
    public required List<SceneObject> newPictureElements;
    public required Label newMsgCount;
    public required Label dateReceived;
    public required Button onCollectionClick;
    public required SceneObject selectedBg;

    /// <summary>Marks a chat that has been bought.</summary>
    public Image? chatVipFrame;

    GameManagerReference<PhotoManager> _photoManager;
    ChatWindow.ChatContainer _container = new(0, null);

    public virtual void Init(ChatWindow.ChatContainer container, Action onClick)
    {
        _container = container;
        Object.Name = $"Chat{container.ChatId}";
        this.Subscribe<PhotoUnlocked>(CheckVipStatus);
        if (_photoManager.Required.GetChatConfig(container.ChatId) is { } chat)
        {
            avatar?.Sprite = avatarAtlas.GetSprite(chat.spriteName);
        }

        nameText.Term = container.GirlName;
        var latest = container.Messages.Max(message => (DateTime?)message.msgDate);
        dateReceived.Text = latest is { } time ? Localization.Translate(TimeTerm, time) : "";
        onCollectionClick.RemoveAllListeners();
        onCollectionClick.Clicked += onClick;
        SetMsgCount();
        CheckVipStatus();
        SetSelected(false);
    }

    public void SetMsgCount()
    {
        var unread = _container.Messages.Count(message => !message.isRead);
        newPictureElements.ForEach(element => element.Active = unread > 0);
        newMsgCount.Text = unread.ToString(CultureInfo.InvariantCulture);
    }

    public void SetSelected(bool selected) => selectedBg.Active = selected;

    void CheckVipStatus() => chatVipFrame?.Object.Active = _photoManager.Required.UnlockedChats.Contains(_container.ChatId);
}

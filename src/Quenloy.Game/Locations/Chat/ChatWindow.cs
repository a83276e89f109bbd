/*
 * Groups the messages that PhotoManager has received into chats, makes an avatar for each chat and
 * fills the message column for the selected one. OnInit builds the list once and opens the first
 * chat that has messages; after that, a click on an avatar leads through OnChatAvatarClick to
 * ShowCurrentChat. An avatar is found by its chat's index, so _chatAvatars must keep the order of
 * the list given to ShowChats. Showing a chat marks its messages as read, and the
 * MessageReadSignal that follows refreshes the counts on the avatars.
 */
namespace Quenloy.Locations.Chat;

/// <summary>The messenger: a row of chats, and the messages of the selected one.</summary>
public sealed class ChatWindow : AnimatedWindow
{
    public required Template<ChatTextMessage> chatTextMsgPrefab;
    public required Template<ChatPhotoMessage> chatPhotoMsgPrefab;
    public required Template<ChatAvatar> avatarPrefab;

    /// <summary>The avatars that a chat can ask for by name.</summary>
    public required Dictionary<string, Template<ChatAvatar>> specialAvatarPrefab;

    public required SceneObject chatAvatarRoot;
    public required SceneObject currentChatRoot;
    public required ScrollView textScrollRect;
    public required Button vipButton;

    readonly List<ChatAvatar> _chatAvatars = [];
    GameManagerReference<PhotoManager> _photoManager;
    GameManagerReference<LocationsController> _locationsController;
    int _currentSelectionIndex;

    /// <summary>The chats that are always shown, then the others by their newest message.</summary>
    public List<ChatContainer> GetChatList()
    {
        var photos = _photoManager.Required;
        var chats = photos.PhotoConfig.chats
            .FindAll(chat => chat.alwaysShown)
            .ConvertAll(chat => new ChatContainer(chat.girlId, chat.spriteName));
        // The messages come newest first, so a chat that is not listed yet is appended at its
        // newest one. Messages from chats 7, 5 and 7 list chat 7 before chat 5, with two messages
        // in 7.
        foreach (var (message, config) in photos.ShownMessages())
        {
            if (chats.Find(chat => chat.ChatId == config.girlId) is not { } listed)
            {
                listed = new ChatContainer(config.girlId, NameOf(config.girlId));
                chats.Add(listed);
            }

            listed.Messages.Add(message);
        }

        return chats;
    }

    protected override void OnInit(WindowArgs args)
    {
        this.Subscribe<MessageReadSignal>(UpdateNotifications);
        vipButton.Clicked += OnVipChatButtonClick;
        InitPhotos();
    }

    static void OnVipChatButtonClick() => Windows.Open(WindowsList.VipClubWindow);

    void InitPhotos()
    {
        var chats = GetChatList();
        ShowChats(chats);
        // Chats that are always shown lead the list and may be empty, so they are passed over
        // here. If no chat has a message, nothing is selected.
        var first = chats.FindIndex(chat => chat.Messages.Count > 0);
        if (first >= 0)
        {
            OnChatAvatarClick(chats[first], first);
        }
    }

    void ShowChats(List<ChatContainer> chats)
    {
        foreach (var (index, chat) in chats.Index())
        {
            var avatar = AvatarTemplateOf(chat).Instantiate(chatAvatarRoot);
            avatar.Init(chat, () => OnChatAvatarClick(chat, index));
            _chatAvatars.Add(avatar);
        }
    }

    string? NameOf(int girlId) =>
        _locationsController.Required.LocationsGirlsConfig.locations
            .SelectMany(location => location.girls)
            .FirstOrDefault(girl => girl.id == girlId)?.name;

    /// <summary>
    /// A name that specialAvatarPrefab does not hold falls back to the standard avatar.
    /// </summary>
    Template<ChatAvatar> AvatarTemplateOf(ChatContainer chat) =>
        specialAvatarPrefab.GetValueOrDefault(_photoManager.Required.GetChatConfig(chat.ChatId)?.specialPrefab ?? "", avatarPrefab);

    void OnChatAvatarClick(ChatContainer chat, int index)
    {
        // Deselecting comes first, so that a click on the chat already selected leaves it
        // selected. On the first call this touches avatar 0, which exists because the chat being
        // opened has an avatar.
        _chatAvatars[_currentSelectionIndex].SetSelected(false);
        _currentSelectionIndex = index;
        _chatAvatars[index].SetSelected(true);
        ShowCurrentChat(chat);
    }

    void ShowCurrentChat(ChatContainer chat)
    {
        var photos = _photoManager.Required;
        currentChatRoot.DestroyChildren();
        // Index() runs before Reverse(), so the oldest message is created first while each keeps
        // its place in the newest-first list. Three messages are built with the indexes 2, 1, 0,
        // and PhotoPreviewWindow needs exactly that index to open the right one.
        foreach (var (index, message) in chat.Messages.Index().Reverse())
        {
            photos.ReadMessage(message.messageId);
            chatTextMsgPrefab.Instantiate(currentChatRoot)
                .Init(chat.GirlName, photos.GetMsgConfig(message.messageId)?.textMessageAlias);
            chatPhotoMsgPrefab.Instantiate(currentChatRoot)
                .Init(chat.GirlName, message, () => Windows.Open(WindowsList.PhotoPreviewWindow, chat, index));
        }

        SignalBus.Fire(new MessageReadSignal());
        vipButton.Object.Active = chat.ChatId == photos.PhotoConfig.vipId;

        // The column has its height only once the new messages have been laid out.
        After(Wait.NextFrame, () => textScrollRect.NormalizedPosition = 0);
    }

    void UpdateNotifications() => _chatAvatars.ForEach(avatar => avatar.SetMsgCount());

    /// <summary>A listed chat: its id, the term of its name, and its messages, newest first.</summary>
    public sealed record ChatContainer(int ChatId, string? GirlName)
    {
        public List<PhotoManager.MessageStatus> Messages { get; } = [];
    }
}

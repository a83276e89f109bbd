namespace Quenloy.Locations.Chat;

/// <summary>Keeps the photo messages that the player has received and the chats that were bought.</summary>
public sealed class PhotoManager : IGameManager, ISaveable
{
    public PhotoManager(PhotoConfig? config, MessageSaveContainer? save)
    {
        PhotoConfig = config ?? new PhotoConfig();
        Messages = save?.messages ?? [];
        UnlockedChats = save?.unlockedChats ?? [];
        SignalBus.Subscribe<GiftGivenSignal>(OnGiftGiven);
        ReceiveMissedPhotos();
    }

    /// <summary>The received messages, newest first.</summary>
    public List<MessageStatus> Messages { get; }

    public List<int> UnlockedChats { get; }

    public PhotoConfig PhotoConfig { get; }

    public void AddMessage(int messageId)
    {
        Messages.Insert(0, new MessageStatus { messageId = messageId, msgDate = Clock.Now });
        SignalBus.Fire(new PhotoCollectionUpdatedSignal());
    }

    public void ReceiveVipPhoto(int level) => Receive(PhotoConfig.vipId, level - 1);

    public void UnlockChat(int chatId)
    {
        UnlockedChats.Add(chatId);
        SignalBus.Fire(new VipPhotoBuy { girlId = chatId });
        foreach (var messageId in GetChatConfig(chatId)?.messagesId ?? [])
        {
            SignalBus.Fire(new PhotoUnlocked { messageId = messageId });
        }
    }

    public void ReadMessage(int messageId)
    {
        // A message can arrive twice, and a copy left unread would keep the badge lit for ever.
        foreach (var message in Messages.Where(message => message.messageId == messageId))
        {
            message.isRead = true;
        }
    }

    public bool IsUnlocked(int messageId) =>
        GetMsgConfig(messageId) is not { isVip: true }
        || (GetChatFromMessage(messageId) is { } chat && UnlockedChats.Contains(chat.girlId));

    public PhotoConfig.GirlMessage? GetMsgConfig(int id) => PhotoConfig.messages.Find(message => message.id == id);

    public PhotoConfig.GirlChat? GetChatConfig(int chatId) => PhotoConfig.chats.Find(chat => chat.girlId == chatId);

    public PhotoConfig.GirlChat? GetChatFromMessage(int messageId) =>
        PhotoConfig.chats.Find(chat => chat.messagesId.Contains(messageId));

    /// <summary>The received messages that a chat still lists, newest first, each with its chat.</summary>
    /// <remarks>A save can hold messages that the configuration has since dropped; the chat cannot show them.</remarks>
    public IEnumerable<(MessageStatus message, PhotoConfig.GirlChat chat)> ShownMessages()
    {
        foreach (var message in Messages)
        {
            if (GetChatFromMessage(message.messageId) is { } chat)
            {
                yield return (message, chat);
            }
        }
    }

    public object GetSaveContainer() => new MessageSaveContainer { messages = [.. Messages], unlockedChats = [.. UnlockedChats] };

    void OnGiftGiven(GiftGivenSignal gift) => Receive(gift.girlId, gift.giftId);

    void Receive(int chatId, int number)
    {
        if (GetChatConfig(chatId) is not { } chat)
        {
            return;
        }

        if (number < 0 || number >= chat.messagesId.Count)
        {
            Log.Error($"Chat {chatId} has no message number {number}.");
            return;
        }

        AddMessage(chat.messagesId[number]);
    }

    // A gift is counted when it is bought but its photo is sent when it lands, and the game can end in between.
    void ReceiveMissedPhotos()
    {
        var locations = ManagersHolder.Get<LocationsController>()?.GetTotalLocationProgress() ?? [];
        foreach (var girl in locations.SelectMany(location => location.progress))
        {
            foreach (var messageId in GetChatConfig(girl.girlId)?.messagesId.Take(girl.currentGiftId) ?? [])
            {
                if (!Messages.Exists(message => message.messageId == messageId))
                {
                    AddMessage(messageId);
                }
            }
        }
    }

    /// <summary>A received message.</summary>
    [Stored]
    public sealed class MessageStatus
    {
        public int messageId;
        public DateTime msgDate;
        public bool isRead;
    }
}

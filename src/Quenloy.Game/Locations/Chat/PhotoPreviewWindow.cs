/*
 * Shows one message of a chat at a time and offers the chat for sale as soon as a locked photo
 * comes up. Both arrows go through MoveTo, which wraps the index and calls ShowPhoto. A purchase
 * returns through OnPurchased, which unlocks the chat and shows the same photo again, this time
 * animated.
 */
namespace Quenloy.Locations.Chat;

/// <summary>One photo at full size, with arrows through its chat. Arguments: the chat, and the index of the message.</summary>
public sealed class PhotoPreviewWindow : AnimatedWindow
{
    public required GirlPhoto photo;
    public required Label girlText;
    public required Button previousButton;
    public required Button nextButton;

    GameManagerReference<PhotoManager> _photoManager;
    ChatWindow.ChatContainer _container = null!;

    // Counted from the newest message.
    int _currentIndex;

    protected override void OnInit(WindowArgs args)
    {
        // Leaving early means that the arrows get no handlers, so MoveTo cannot run without a
        // container.
        if (!args.TryGet<ChatWindow.ChatContainer>(0, out var chat) || chat.Messages.Count == 0)
        {
            Log.Error("The photo preview was opened without a photo.");
            return;
        }

        _container = chat;
        previousButton.Clicked += () => MoveTo(_currentIndex + 1);
        nextButton.Clicked += () => MoveTo(_currentIndex - 1);
        previousButton.Object.Active = nextButton.Object.Active = chat.Messages.Count > 1;
        MoveTo(args.Get<int>(1));
    }

    void MoveTo(int index)
    {
        var count = _container.Messages.Count;
        // Adding count keeps the remainder from turning negative: with 5 messages, -1 becomes 4
        // and 5 becomes 0.
        _currentIndex = (index + count) % count;
        ShowPhoto(animated: false);
    }

    void ShowPhoto(bool animated)
    {
        var photos = _photoManager.Required;
        var messages = _container.Messages;
        var name = _container.GirlName is { } term ? Localization.Translate(term) : "";
        // The number shown counts from the oldest message: of 5, index 0 reads 5/5 and index 4
        // reads 1/5.
        girlText.Text = $"{name} {messages.Count - _currentIndex}/{messages.Count}";

        var id = messages[_currentIndex].messageId;
        var isLocked = !photos.IsUnlocked(id);
        photo.Init(photos.GetMsgConfig(id)?.spriteName ?? "", isLocked, isLocked ? OfferPurchase : null, animated);
        if (isLocked)
        {
            OfferPurchase();
        }
    }

    void OfferPurchase() =>
        Windows.Open(WindowsList.BuyPhotoPopup, _photoManager.Required.GetChatConfig(_container.ChatId)?.price, (Action)OnPurchased);

    void OnPurchased()
    {
        // The chat must be unlocked first, because ShowPhoto asks IsUnlocked and would otherwise
        // open the offer again.
        _photoManager.Required.UnlockChat(_container.ChatId);
        ShowPhoto(animated: true);
    }
}

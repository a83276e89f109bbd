/*
 * Fills one photo message of a chat and draws the photo again when a PhotoUnlocked signal carries
 * the same message id, asking PhotoManager each time whether it is still locked.
 */
namespace Quenloy.Locations.Chat;

/// <summary>The photo of a message. It clears by itself when its chat is bought.</summary>
public sealed class ChatPhotoMessage : Component
{
    public required Label girlName;
    public required GirlPhoto photo;

    GameManagerReference<PhotoManager> _photoManager;

    public void Init(string? nameTerm, PhotoManager.MessageStatus message, Action onClick)
    {
        var id = message.messageId;
        girlName.Term = nameTerm;
        photo.button.Object.Name = $"Photo{id}";
        this.Subscribe<PhotoUnlocked>(OnPhotoUnlocked);
        ShowPhoto();

        void OnPhotoUnlocked(PhotoUnlocked unlocked)
        {
            if (unlocked.messageId == id)
            {
                ShowPhoto();
            }
        }

        void ShowPhoto()
        {
            var photos = _photoManager.Required;
            // An id without a configuration gets an empty sprite name and counts as unlocked,
            // since IsUnlocked holds back nothing but messages marked isVip.
            photo.Init(photos.GetMsgConfig(id)?.spriteName ?? "", !photos.IsUnlocked(id), onClick, animated: false);
        }
    }
}

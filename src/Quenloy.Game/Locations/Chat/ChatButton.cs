using System.Globalization;
using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Locations.Chat;

/// <summary>Opens the chat from the room. It first appears with the first photo, and counts the unread ones.</summary>
public sealed class ChatButton : Component
{
    public required Button button;
    public required SceneObject bubble;
    public required Label count;

    GameManagerReference<PhotoManager> _photoManager;
    bool _active = true;
    bool _activeSelf = true;
    bool _activateExternal = true;
    bool _photoAnimationActive;

    /// <summary>The room HUD's say in whether the button shows.</summary>
    public void Activate(bool active)
    {
        _active = active;
        UpdateVisibility();
    }

    /// <summary>The tutorial's say in whether the button shows.</summary>
    public void ActivateExternal(bool active)
    {
        _activateExternal = active;
        UpdateVisibility();
    }

    protected override void OnStart()
    {
        button.Clicked += () => Windows.Open(WindowsList.ChatWindow);
        this.Subscribe<PhotoCollectionUpdatedSignal>(OnPhotoCollectionUpdated);
        this.Subscribe<MessageReadSignal>(OnPhotoCollectionUpdated);
        this.Subscribe<PhotoAnimationStarted>(OnPhotoAnimationStarted);
        this.Subscribe<GiftAnimationComplete>(OnPhotoAnimationEnded);
        Object.Get<HideOnSteps>()?.onSet += ActivateExternal;
        _activeSelf = _photoManager.Required.ShownMessages().Any();
        Refresh();
    }

    void OnPhotoCollectionUpdated()
    {
        _activeSelf = true;
        Refresh();
    }

    void OnPhotoAnimationStarted()
    {
        _photoAnimationActive = _active = _activeSelf = true;
        UpdateVisibility();
    }

    void OnPhotoAnimationEnded()
    {
        _photoAnimationActive = false;
        Refresh();
    }

    void Refresh()
    {
        UpdateVisibility();

        // A photo in the air is counted when it lands.
        if (!_photoAnimationActive)
        {
            var unread = _photoManager.Required.ShownMessages().Count(shown => !shown.message.isRead);
            bubble.Active = unread > 0;
            count.Text = unread.ToString(CultureInfo.InvariantCulture);
        }
    }

    void UpdateVisibility()
    {
        var shown = _active && _activeSelf && _activateExternal;
        button.Object.Active = shown;
        button.Interactable = shown && !_photoAnimationActive;
    }
}

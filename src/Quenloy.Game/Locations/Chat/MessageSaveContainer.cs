namespace Quenloy.Locations.Chat;

/// <summary>The saved state of the chat.</summary>
[Stored]
public sealed class MessageSaveContainer
{
    public List<PhotoManager.MessageStatus> messages = [];
    public List<int> unlockedChats = [];
}

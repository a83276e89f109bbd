namespace Quenloy.Locations.Chat;

/// <summary>The document "PhotoConfig": every chat and every message that can arrive in it.</summary>
public sealed class PhotoConfig
{
    /// <summary>The id of the chat that the VIP club's photos arrive in.</summary>
    public int vipId;

    public List<int> specialEventId = [];
    public List<GirlMessage> messages = [];
    public List<GirlChat> chats = [];

    /// <summary>A photo with its line of text.</summary>
    public sealed class GirlMessage
    {
        public int id;
        public string textMessageAlias = "";
        public string spriteName = "";

        /// <summary>The photo stays blurred until its chat is bought.</summary>
        public bool isVip;
    }

    /// <summary>One chat. A member's chat has her id.</summary>
    public sealed class GirlChat
    {
        public int girlId;

        /// <summary>One message for each of her gifts, or for each VIP level, in order.</summary>
        public List<int> messagesId = [];

        /// <summary>The avatar's picture; for a chat that is always shown, also the term of its name.</summary>
        public string spriteName = "";

        public int price;

        /// <summary>The name of a special avatar template; empty for the standard one.</summary>
        public string specialPrefab = "";

        /// <summary>The chat is listed even before it has a message.</summary>
        public bool alwaysShown;
    }
}

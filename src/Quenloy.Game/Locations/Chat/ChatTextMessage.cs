namespace Quenloy.Locations.Chat;

/// <summary>The words of a message, under its sender's name.</summary>
public sealed class ChatTextMessage : Component
{
    public required Label text;
    public required Label girlName;

    public void Init(string? nameTerm, string? textTerm)
    {
        girlName.Term = nameTerm;
        text.Term = textTerm;
    }
}

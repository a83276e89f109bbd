using System.Text;
using Quenloy.Services.Server;

namespace Quenloy.Services.Support;

/// <summary>Takes the player's message and hands it, behind a technical report, to the device's mail program.</summary>
/// <remarks>Arguments, both optional: the title; a callback for when the window closes.</remarks>
public sealed class SupportWindow : AnimatedWindow
{
    const string Reserved = " @&;:<=>?\"'/\\!#%+$,{}|^[]`";

    public required string supportAddress;
    public required string subjectText;
    public required Button sendButton;
    public required TextField inputField;
    public required Label idText;
    public Label? title;

    // However it is left, whoever waits for it must hear.
    protected override bool BackCloses => true;

    static NakamaServer? Server => ManagersHolder.Find<NakamaServer>();

    /// <summary>Escapes a text for a field of a mail link.</summary>
    public static string MyEscapeURL(string text) => string.Concat(Encoding.UTF8.GetBytes(text)
        .Select(code => code is < 32 or > 126 || Reserved.Contains((char)code) ? $"%{code:x2}" : $"{(char)code}"));

    protected override void OnInit(WindowArgs args)
    {
        if (args.TryGet<string>(0, out var heading))
        {
            title?.Text = heading;
        }

        OnCloseWindow += args.Get<Action>(1);
        if (Server is { } server)
        {
            idText.Text = $"UserID: {server.UserId}";
        }

        sendButton.Clicked += Send;
    }

    void Send()
    {
        if (string.IsNullOrEmpty(supportAddress))
        {
            return;
        }

        var device = Application.Description;
        var report = $"\n\n\n\n________\n\n Technical Information \n\nModel: {device.Model}\n\nOS: {device.OperatingSystem}"
            + $"\n\nUUID: {Server?.UserId}\n\n________\n\n{inputField.Text}";
        Application.OpenLink($"mailto:{supportAddress}?subject={MyEscapeURL(subjectText)}&body={MyEscapeURL(report)}");
    }
}

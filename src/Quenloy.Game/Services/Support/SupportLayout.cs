/*
 * Makes the texts, field and button that SupportWindow works with, then lays them out in one
 * column inside a popup.
 */
using Quenloy.Services.Analytics;

namespace Quenloy.Services.Support;

/// <summary>Builds the support window.</summary>
public static class SupportLayout
{
    const int LongestMessage = 500;

    public static SceneObject Build()
    {
        var window = new SupportWindow
        {
            supportAddress = Application.Settings["support.address"],
            subjectText = Localization.Translate("Support/Subject"),
            sendButton = Kit.Button("Send", "Support/Send").With(new SignalAnalyticsButton { eventName = "supportSend" }),
            inputField = Kit.Field("Message", "Support/Placeholder", Kit.ContentWidth, 380, multiline: true, LongestMessage),
            idText = Kit.Text("Support/NoId", TypeSize.Small, color: Palette.Muted).Named("UserId"),
        };
        var popup = Kit.Popup(window, "Settings/Support", Kit.Column(
            22,
            HostPostcard.Build("think", "icons/mail"),
            Kit.Paragraph("Support/Body"),
            window.inputField,
            window.idText,
            window.sendButton));
        // Has to follow Kit.Popup, since back is taken as set by then. SupportWindow.OnInit writes
        // a heading it is given into this label.
        window.title = window.back!.tittleLbl;
        return popup;
    }
}

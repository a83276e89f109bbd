/*
 * Builds the consent popup from an intro, four tiles and two buttons. The window is created before
 * the accept button, which needs its Close method; the exit button is only handed over, and gets
 * its click handler in the window's OnInit. Accepting has no consent logic here: closing runs the
 * window's callback.
 */
namespace Quenloy.Services.Privacy;

/// <summary>The look of <see cref="PrivacyPolicyWindow"/>.</summary>
public static class PrivacyPolicyLayout
{
    public static SceneObject Build()
    {
        var exit = Kit.Button("Exit", "Privacy/Exit", ButtonStyle.Plain, width: 300);
        var window = new PrivacyPolicyWindow { exitButton = exit, ignoreHide = true };
        var accept = Kit.Button("Accept", "Privacy/Accept", ButtonStyle.Confirm, width: 440).OnClick(window.Close);
        return Kit.Popup(
            window,
            "Privacy/Title",
            Kit.Column(
                Kit.Paragraph("Privacy/Intro"),
                Fact("icons/shield", "Privacy/Save"),
                Fact("icons/info", "Privacy/Analytics"),
                Fact("icons/language", "Privacy/Server"),
                Fact("icons/calendar", "Privacy/Time"),
                Kit.Row(exit, accept)),
            closable: false);
    }

    static SceneObject Fact(string icon, string term)
    {
        var text = Kit.Paragraph(term, width: 586, TypeSize.Small);
        text.Alignment = Anchor.Left;
        return Kit.Panel(PanelStyle.Tile, Kit.Row(Kit.Picture(icon, 110), text));
    }
}

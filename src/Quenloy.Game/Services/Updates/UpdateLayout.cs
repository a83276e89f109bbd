/*
 * Puts a single button, which opens the store page, under a picture and a text in a popup made
 * without a close control.
 */
using Quenloy.Services.Analytics;

namespace Quenloy.Services.Updates;

/// <summary>Builds the window at which an outdated game stops. It cannot be closed.</summary>
public static class UpdateLayout
{
    public static SceneObject Build()
    {
        // AppUpdateButton looks for a Button on its own object, so it has to be attached to this
        // one.
        var update = Kit.Button("Update", "Update/Button", width: 520)
            .With(new AppUpdateButton { androidLink = StorePage.Android, iosLink = StorePage.IOS })
            .With(new ButtonClickAnalytics { btnName = "update" });
        return Kit.Popup(
            new AnimatedWindow { ignoreHide = true },
            "Update/Title",
            Kit.Column(HostPostcard.Build("present", "icons/gift", height: 440), Kit.Paragraph("Update/Body"), update),
            closable: false);
    }
}

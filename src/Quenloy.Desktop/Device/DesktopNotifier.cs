using System.ComponentModel;
using System.Diagnostics;
using Quenloy.Engine.Device.Notifications;

namespace Quenloy.Desktop.Device;

/// <summary>Shows the game's reminders through the desktop's notifier, where there is one.</summary>
static class DesktopNotifier
{
    const string MacScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    /// <summary>Shows a reminder that has fallen due. One that finds the player in the game is dropped.</summary>
    public static void Deliver(NotificationSchedule schedule, Runtime runtime)
    {
        if (schedule.TakeDue(runtime.Device.Clock.Now) is { } due && (runtime.IsPaused || !runtime.IsFocused))
        {
            Show(due);
        }
    }

    static void Show(Notification notification)
    {
        try
        {
            using var notifier = Command(notification.Title, notification.Text) is { } command ? Process.Start(command) : null;
        }
        catch (Win32Exception failure)
        {
            Log.Info($"A reminder was not shown: {failure.Message}");
        }
    }

    // The texts go as arguments of their own, never into a command line or a script.
    static ProcessStartInfo? Command(string title, string text) =>
        OperatingSystem.IsLinux() ? new("notify-send", ["--app-name=Quenloy", "--", title, text])
        : OperatingSystem.IsMacOS() ? new("osascript", ["-e", MacScript, "--", title, text])
        : null;
}

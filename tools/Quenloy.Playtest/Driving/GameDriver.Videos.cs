using Quenloy.Engine.Device.Advertising;
using Quenloy.Services.Ads;

namespace Quenloy.Playtest.Driving;

// What a player does with a rewarded video.
public partial class GameDriver
{
    /// <summary>Taps a video button as soon as a video is loaded, and leaves the video playing.</summary>
    public void StartVideo(string name = "Watch")
    {
        WaitUntil(Manager<VideoAd>().IsAdLoaded, what: "a video to load");
        Frames(1);
        Tap(name);
    }

    /// <summary>Watches a video to its end; returns once the game has heard of it.</summary>
    public void WatchVideo(string name = "Watch") => LeaveVideo(name, AdPlayer.ClipSeconds, "FinishVideo");

    /// <summary>Closes a video shortly before its end.</summary>
    public void SkipVideo(string name = "Watch") => LeaveVideo(name, AdPlayer.ClipSeconds - SettleSeconds, "CloseVideo");

    void LeaveVideo(string name, float seconds, string exit)
    {
        StartVideo(name);
        Wait(seconds);
        Tap(exit);
        Frames(2);
    }
}

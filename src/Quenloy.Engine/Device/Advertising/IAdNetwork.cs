namespace Quenloy.Engine.Device.Advertising;

/// <summary>A network that serves rewarded videos, its own or those of its partners.</summary>
public interface IAdNetwork
{
    /// <summary>Readies the adapters of the partners; called once, before any client is made.</summary>
    void InitializeAdapters();

    IRewardedVideo CreateRewardedVideo();

    /// <summary>Opens the screen on which a tester loads and plays videos apart from the game.</summary>
    void ShowTestSuite();
}

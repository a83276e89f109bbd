namespace Quenloy.Playtest.Driving;

// Chests and their cards.
public partial class GameDriver
{
    /// <summary>Waits for a chest to open, and taps through its window and the chests and set rewards queued behind it.</summary>
    public void TapThroughChests()
    {
        WaitForWindow(WindowsList.ChestOpenWindow);
        TapThrough(() => !IsOpen(WindowsList.ChestOpenWindow) && !IsOpen(WindowsList.EnergyRewardWindow));
    }
}

using Quenloy.Slot;

namespace Quenloy.MainScreen.Hud;

/// <summary>Holds the button on its object off while the reels spin or a reward holds the screen; it keeps its colour.</summary>
public sealed class BlockComponent : Component
{
    /// <summary>Tells <paramref name="setEnabled"/>, for as long as the owner lives, whether HUD controls may be used.</summary>
    public static void Follow(Component owner, Action<bool> setEnabled)
    {
        owner.Subscribe<BlockMainUISignal>(signal => setEnabled(!signal.value));
        owner.Subscribe<SlotMachineStateSignal>(signal =>
        {
            if (signal.CurrentState != SlotMachineState.Stopping)
            {
                setEnabled(signal.CurrentState == SlotMachineState.Idle);
            }
        });
    }

    protected override void OnStart()
    {
        var button = Object.Require<Button>();
        Follow(this, enabled => ButtonLook.Hold(button, held: !enabled));
    }
}

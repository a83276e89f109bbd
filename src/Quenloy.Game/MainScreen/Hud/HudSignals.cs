namespace Quenloy.MainScreen.Hud;

/// <summary>True makes the HUD's buttons and swiping unusable; false restores them.</summary>
public sealed class BlockMainUISignal(bool value) : Signal<bool>(value);

/// <summary>Fired when an entry of the menu has been chosen.</summary>
public sealed class MenuButtonClickSignal : Signal
{
    public required string ButtonName { get; init; }
}

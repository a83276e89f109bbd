namespace Quenloy.Framework.Ui.Windows;

/// <summary>Fired when a window has been initialized, and again whenever its key is opened while it is open.</summary>
public sealed class WindowOpenedSignal : Signal
{
    public required string WindowKey { get; init; }
}

/// <summary>Fired when a key is no longer open, so a handler may open it afresh.</summary>
public sealed class WindowClosedSignal : Signal
{
    public required string WindowKey { get; init; }
}

/// <summary>Asks the HUD to hide (true) or to show itself again (false).</summary>
public sealed class HideMainUISignal(bool value) : Signal<bool>(value);

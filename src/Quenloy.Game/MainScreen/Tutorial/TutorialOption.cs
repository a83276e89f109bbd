using Quenloy.MainScreen.Screens;

namespace Quenloy.MainScreen.Tutorial;

/// <summary>A switch on a step or a feature event, which scene components look for by its class.</summary>
[Stored]
public class TutorialOption;

/// <summary>The places of the hint window.</summary>
[Stored]
public enum WindowStyle
{
    TopWindow = 0,
    CenterWindow = 1,
    BottomWindow = 2,
    SlotsWindow = 3,
    SpinResultWindow = 4,
    BottomLeftWindow = 5,
    BottomRightWindow = 6,
    WindowRight = 7,
    TopWindow2 = 8,
}

/// <summary>Shows the hint window in this place.</summary>
[Stored]
public sealed class WindowStyleOption : TutorialOption
{
    public WindowStyle style;
}

/// <summary>Holds the view on the tutorial's screen.</summary>
[Stored]
public sealed class ForceLocationOption : TutorialOption;

/// <summary>Shows the overlays that carry this tag.</summary>
[Stored]
public sealed class BlockBackground : TutorialOption
{
    public string Tag = "";

    /// <summary>The overlays catch touches.</summary>
    public bool Interactible = true;
}

/// <summary>Lets touches reach every layer.</summary>
[Stored]
public sealed class AllowAnyInput : TutorialOption;

/// <summary>Makes another step the one that a restart resumes at.</summary>
[Stored]
public sealed class WriteStepOption : TutorialOption
{
    public string stepToWrite = "";
}

/// <summary>Completes the step by itself after some seconds.</summary>
[Stored]
public sealed class CountdownStep : TutorialOption
{
    public float Time;
}

/// <summary>Holds the slot machine's payout until the hint is tapped away.</summary>
[Stored]
public sealed class ShowHintOption : TutorialOption;

/// <summary>Closes every window and shows the HUD.</summary>
[Stored]
public sealed class CloseAllWindows : TutorialOption;

/// <summary>Opens the window of the current VIP level.</summary>
[Stored]
public sealed class OpenLevelWindow : TutorialOption;

/// <summary>Switches the card game's tutorial mode.</summary>
[Stored]
public sealed class SetCardTutorial : TutorialOption
{
    public required bool Value;
}

/// <summary>Marks a hint that is about the player's VIP status.</summary>
[Stored]
public sealed class ShowVipStatus : TutorialOption;

/// <summary>Jumps to a screen.</summary>
[Stored]
public sealed class ForceSwitchLocation : TutorialOption
{
    public required ContainerType Type;
}

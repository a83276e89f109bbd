namespace Quenloy.MainScreen.Tutorial;

/// <summary>Short ways to write and to read the options of a step or an event.</summary>
public static class TutorialOptions
{
    /// <summary>The first option of this class, if there is one.</summary>
    public static T? Find<T>(this TutorialOption[] options) where T : TutorialOption => options.OfType<T>().FirstOrDefault();

    public static bool Has<T>(this TutorialOption[] options) where T : TutorialOption => options.Find<T>() is not null;

    internal static WindowStyleOption Hint(WindowStyle style) => new() { style = style };

    internal static BlockBackground Overlay(string tag, bool catchesTouches = true) => new() { Tag = tag, Interactible = catchesTouches };
}

namespace Quenloy.Framework.Ui.Windows;

/// <summary>The short way to the registered <see cref="IWindowManager"/>; without one, nothing opens.</summary>
public static class Windows
{
    static IWindowManager? Manager => ManagersHolder.Get<IWindowManager>();

    public static bool AnyOpen => Manager?.IsOpenAnyWindow() ?? false;

    public static bool IsOpen(string windowKey) => Manager?.IsOpen(windowKey) ?? false;

    public static void Open(string windowKey, params ReadOnlySpan<object?> args) => Manager?.Open(windowKey, args);

    /// <inheritdoc cref="IWindowManager.Close"/>
    public static void Close(string windowKey) => Manager?.Close(windowKey);

    public static IWindowSequence Sequence() => ManagersHolder.Require<IWindowManager>().CreateSequence();
}

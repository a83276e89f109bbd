namespace Quenloy.Framework.Ui.Windows;

/// <summary>Opens and closes windows by key; a key has at most one window.</summary>
public interface IWindowManager : IGameManager
{
    /// <summary>The key counts as open at once; its window appears in a later frame.</summary>
    void Open(string windowKey, params ReadOnlySpan<object?> args);

    /// <summary>Removes a window at once, without its sound, its animation or its closing work.</summary>
    void Close(string windowKey);

    void CloseAllWindows();

    bool IsOpenAnyWindow();

    bool IsOpen(string windowKey);

    void Back(string windowKey);

    IWindowSequence CreateSequence();
}

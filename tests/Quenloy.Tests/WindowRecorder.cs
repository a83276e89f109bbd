namespace Quenloy.Tests;

/// <summary>Takes the window manager's place on a bench, and only notes what it is asked to open.</summary>
sealed class WindowRecorder : IWindowManager
{
    public List<string> Opened { get; } = [];

    public void Open(string windowKey, params ReadOnlySpan<object?> args) => Opened.Add(windowKey);

    public void Close(string windowKey) => Opened.Remove(windowKey);

    public void Back(string windowKey) => Close(windowKey);

    public void CloseAllWindows() => Opened.Clear();

    public bool IsOpenAnyWindow() => Opened.Count > 0;

    public bool IsOpen(string windowKey) => Opened.Contains(windowKey);

    public IWindowSequence CreateSequence() => throw new NotSupportedException();
}

namespace Quenloy.Framework.Ui.Windows;

/// <summary>Knows the window templates.</summary>
public interface IWindowsHolder
{
    IReadOnlyList<SceneObjectLink> GetAllWindows();
}

/// <summary>A list of links to window templates.</summary>
public sealed class WindowsHolder(params SceneObjectLink[] windowsList) : IWindowsHolder
{
    public IReadOnlyList<SceneObjectLink> GetAllWindows() => windowsList;
}

/// <summary>Names a template by its key.</summary>
public sealed record SceneObjectLink(string key);

namespace Quenloy.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;

    /// <summary>While false, the built scene waits and the old one stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal SceneObject? Root { get; set; }
}

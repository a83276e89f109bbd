namespace Quenloy.Engine.Scenes;

/// <summary>A recipe for a tree, of which a component makes as many copies as it needs.</summary>
public sealed class Template<T>(Func<T> build)
    where T : ISceneNode
{
    /// <summary>A fresh copy that is not attached yet.</summary>
    public T Build() => build();

    /// <summary>A fresh copy as the parent's last child.</summary>
    public T Instantiate(SceneObject parent) => parent.Add(build());
}

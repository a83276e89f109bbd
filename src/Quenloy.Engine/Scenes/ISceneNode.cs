namespace Quenloy.Engine.Scenes;

/// <summary>An object, or a component standing for its object: whatever can be placed, nested and tweened.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}

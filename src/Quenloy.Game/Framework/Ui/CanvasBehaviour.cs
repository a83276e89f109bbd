namespace Quenloy.Framework.Ui;

/// <summary>Base of the components that work with their object as a rectangle on a canvas.</summary>
public class CanvasBehaviour : Component
{
    public SceneObject RectTransform => Object;
}

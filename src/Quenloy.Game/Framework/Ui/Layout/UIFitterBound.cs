namespace Quenloy.Framework.Ui.Layout;

/// <summary>Marks an object that a <see cref="UIFitter"/> places, and says how large it is in its own units.</summary>
public sealed class UIFitterBound : Component
{
    public required Vector2 bounds;
}

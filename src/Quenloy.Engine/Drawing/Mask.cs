namespace Quenloy.Engine.Drawing;

/// <summary>Cuts the object's children to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}

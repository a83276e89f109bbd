using Quenloy.Engine.Ui;

namespace Quenloy.Engine.Drawing;

/// <summary>What an object takes over from the objects above it.</summary>
record struct Inheritance(float Alpha, Material? Material, int SortOrder, int Clip, Raycaster? Raycaster, bool BlocksRaycasts);

/// <summary>One graphic with everything needed to draw it or to hit it; items sort back to front.</summary>
readonly record struct DisplayItem(Graphic Graphic, Matrix3x2 Matrix, Rect Rect, Inheritance Inherited, int TreeOrder)
    : IComparable<DisplayItem>
{
    public int CompareTo(DisplayItem other) => (Inherited.SortOrder, TreeOrder).CompareTo((other.Inherited.SortOrder, other.TreeOrder));
}

/// <summary>A mask's shape, and the index of the mask that it lies in.</summary>
readonly record struct DisplayClip(Matrix3x2 Matrix, Rect Rect, float CornerRadius, int Outer);

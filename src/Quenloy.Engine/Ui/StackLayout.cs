namespace Quenloy.Engine.Ui;

/// <summary>Lines the children up in a column, top down, or in a row, left to right. They keep their own sizes.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Horizontal { get; init; }

    public float Spacing { get; set; }

    Vector2 Along => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    Vector2 Across => Vector2.One - Along;

    protected override Vector2 Measure()
    {
        var size = Along * Spacing * Math.Max(0, Items.Count - 1);
        foreach (var item in Items)
        {
            size = Vector2.Max(size + (item.Size * Along), item.Size * Across);
        }

        return size;
    }

    protected override void Arrange(Vector2 content)
    {
        var cursor = StartOffset(content) * Along;
        foreach (var item in Items)
        {
            Place(item, cursor + (StartOffset(item.Size) * Across));
            cursor += (item.Size + new Vector2(Spacing)) * Along;
        }
    }
}

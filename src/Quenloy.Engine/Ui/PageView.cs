namespace Quenloy.Engine.Ui;

/// <summary>Shows its object's children one at a time, side by side, each a page as wide as the object.</summary>
public sealed class PageView : SnapScroller
{
    public void ShowPage(int index, bool animated = true)
    {
        Count = Object.Children.Count;
        ScrollTo(index, animated ? SnapDuration : 0);
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        Object.AddComponent(new Mask());
    }

    protected internal override void OnLayout()
    {
        Count = Object.Children.Count;
        for (var i = 0; i < Count; i++)
        {
            Object.Children[i].Position = new Vector2((i - Position) * Object.Size.X, 0);
        }
    }

    protected override void OnMoved()
    {
        OnLayout();
        base.OnMoved();
    }
}

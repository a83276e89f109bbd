namespace Quenloy.Engine.Ui;

/// <summary>An unseen rectangle that catches the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => (RaycastTarget, Alpha) = (true, 0);

    /// <summary>Makes sure that the object's own rectangle catches the pointer.</summary>
    public static void Ensure(SceneObject target)
    {
        if (!target.Components.Any(component => component is Graphic { RaycastTarget: true }))
        {
            target.AddComponent(new HitArea());
        }
    }

    protected internal override void Draw(DrawContext context) { }
}

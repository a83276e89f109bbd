namespace Quenloy.Engine.Ui;

/// <summary>A graphic under the pointer. Higher priority wins; among equals, the greater depth, which is drawn later.</summary>
public readonly record struct Hit(SceneObject Object, int Priority, int Depth)
{
    /// <summary>The graphic stops the touch but passes it to nobody, so that nothing beneath it takes it either.</summary>
    public bool Swallowed { get; init; }
}

/// <summary>Stands between the pointer and the graphics on its object and below it; a derived one can filter and rank their hits.</summary>
public class Raycaster : Component
{
    public virtual int SortOrderPriority => 0;

    /// <summary>Appends the hits on this raycaster's graphics to a list that all raycasters of the query share.</summary>
    public virtual void Raycast(PointerEvent pointer, List<Hit> hits) => Runtime.Current.Input.AppendHits(this, pointer, hits);
}

namespace Quenloy.Engine.Ui;

/// <summary>Takes the drags and turns of the wheel that begin on its object or below it, unless a nearer handler does.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }

    void OnScroll(PointerEvent pointer) { }
}

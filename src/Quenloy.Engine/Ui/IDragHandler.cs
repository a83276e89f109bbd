namespace Quenloy.Engine.Ui;

/// <summary>Takes the drags and turns of the wheel that begin on its object or below it, unless a nearer handler does.</summary>
public interface IDragHandler
{
    /// <summary>The smallest move is a drag; otherwise a shaky tap is still a tap.</summary>
    bool DragsAtOnce => false;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }

    /// <summary>A turn of the mouse wheel or a stroke on a touchpad; false passes it on to the handlers further out.</summary>
    bool OnScroll(PointerEvent pointer) => false;
}

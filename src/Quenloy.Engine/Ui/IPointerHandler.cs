namespace Quenloy.Engine.Ui;

/// <summary>Takes the presses that land on its object or below it, unless a nearer handler does.</summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press has ended, wherever the pointer is, or has become another object's drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press has been released over the object that it began on.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

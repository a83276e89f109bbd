/*
 * Copies an element's anchors, pivot, position, size, scale and rotation, and writes them back to
 * that element or another. FromRectTransform fills the snapshot, ToRectTransform applies it, and
 * Equals compares it with a live element within Tolerance. A snapshot that was never filled can
 * still be applied: it centres the anchors and pivot, and sets position, size delta and rotation
 * to zero and scale to one.
 */
namespace Quenloy.Framework.Ui.Layout;

/// <summary>A snapshot of where an element is and how large.</summary>
public sealed class LayoutDataKeeper
{
    const float Tolerance = 1e-5f;

    Vector2 _anchorMin = Anchor.Centre;
    Vector2 _anchorMax = Anchor.Centre;
    Vector2 _anchoredPosition;
    Vector2 _sizeDelta;
    Vector2 _pivot = Anchor.Centre;
    Vector2 _localScale = Vector2.One;
    float _localRotation;

    public void FromRectTransform(SceneObject element)
    {
        _anchorMin = element.AnchorMin;
        _anchorMax = element.AnchorMax;
        _pivot = element.Pivot;
        _anchoredPosition = element.Position;
        _sizeDelta = element.SizeDelta;
        _localScale = element.Scale;
        _localRotation = element.Rotation;
    }

    public void ToRectTransform(SceneObject element)
    {
        element.AnchorMin = _anchorMin;
        element.AnchorMax = _anchorMax;
        element.Pivot = _pivot;
        element.Position = _anchoredPosition;
        element.SizeDelta = _sizeDelta;
        element.Scale = _localScale;
        element.Rotation = _localRotation;
    }

    /// <summary>The element is laid out as in this snapshot.</summary>
    public bool Equals(SceneObject? element) =>
        element is not null
        && Near(_anchorMin, element.AnchorMin)
        && Near(_anchorMax, element.AnchorMax)
        && Near(_anchoredPosition, element.Position)
        && Near(_sizeDelta, element.SizeDelta)
        && Near(_pivot, element.Pivot)
        && Near(_localScale, element.Scale)
        && Math.Abs(_localRotation - element.Rotation) < Tolerance;

    /// <summary>
    /// Measures the straight-line distance, so two axes that are each off by 0.8e-5 lie 1.13e-5
    /// apart and do not count as near.
    /// </summary>
    static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < Tolerance;
}

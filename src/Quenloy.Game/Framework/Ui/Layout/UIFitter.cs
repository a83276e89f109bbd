/*
 * Scales and moves the reference object to fit this element's world rectangle. OnStart looks the
 * canvas up once, fits, and then disables the component unless it is to follow the element. While
 * it follows, OnUpdate fits again when the world position differs from the one that Fit last
 * stored.
 */
namespace Quenloy.Framework.Ui.Layout;

/// <summary>Places and scales another object so that it fills this element. Outside any canvas it does nothing.</summary>
public sealed class UIFitter : CanvasBehaviour
{
    public required UIFitterBound reference;
    public UpdateType updateType;

    Canvas? _canvas;
    Vector2 _lastPosition;

    public enum UpdateType
    {
        /// <summary>Fits once.</summary>
        OnStart = 0,

        /// <summary>Follows the element.</summary>
        OnUpdate = 1,
    }

    protected override void OnStart()
    {
        _canvas = Object.FindInParents<Canvas>();
        Fit();
        Enabled = updateType == UpdateType.OnUpdate;
    }

    protected override void OnUpdate()
    {
        if (RectTransform.WorldPosition != _lastPosition)
        {
            Fit();
        }
    }

    void Fit()
    {
        _lastPosition = RectTransform.WorldPosition;
        if (_canvas is not null)
        {
            var area = RectTransform.WorldRect;
            var room = _canvas.IsOverlay ? area.Size / reference.bounds : area.Size;
            // The smaller ratio keeps the whole object inside: on an overlay canvas, an area of
            // 300 by 200 over bounds of 100 by 100 gives 3 and 2, so the scale is 2.
            reference.Scaled(Math.Min(room.X, room.Y)).Object.WorldPosition = _canvas.IsOverlay ? _lastPosition : area.Centre;
        }
    }
}

namespace Quenloy.Engine.Ui;

/// <summary>A window onto a longer child, moved by dragging, with inertia, or by the wheel.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    const float UnitsPerNotch = 140;
    const float SpeedKeptPerSecond = 0.05f;
    const float RestingSpeed = 10;
    const float OverpullResistance = 0.35f;
    const float SpringRate = 14;

    bool _dragging;
    float _lastOffset;
    float _speed;

    /// <summary>A child of this object, which gives itself its size.</summary>
    public required SceneObject Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>How far the content has moved from its top or left end.</summary>
    public float Offset
    {
        get;
        set
        {
            field = value;
            Content.Position = Direction * value;
        }
    }

    /// <summary>How fast the content is being dragged or is coasting, in units a second.</summary>
    public float Speed => Math.Abs(_speed);

    public float MaxOffset => Math.Max(0, Vector2.Dot(Content.Size - Object.Size, Vector2.Abs(Direction)));

    /// <summary>0 at the bottom or left end, 1 at the top or right end.</summary>
    public float NormalizedPosition
    {
        get => FromStart(MaxOffset > 0 ? Offset / MaxOffset : 0);
        set
        {
            Object.RebuildLayout();
            (_speed, Offset) = (0, FromStart(value) * MaxOffset);
        }
    }

    Vector2 Direction => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    float Overpull => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Scrolls something inside the content as near to the middle as it goes.</summary>
    public void Reveal(SceneObject item)
    {
        Object.RebuildLayout();
        var away = Object.WorldToLocal(item.WorldRect.Centre) - Object.Rect.Centre;
        (_speed, Offset) = (0, Math.Clamp(Offset - Vector2.Dot(away, Direction), 0, MaxOffset));
    }

    public void OnBeginDrag(PointerEvent pointer) => (_dragging, _lastOffset, _speed) = (true, Offset, 0);

    public void OnDrag(PointerEvent pointer) =>
        Offset += Vector2.Dot(pointer.DeltaIn(Object), Direction) * (Overpull == 0 ? 1 : OverpullResistance);

    public void OnEndDrag(PointerEvent pointer) => _dragging = false;

    /// <summary>A vertical view follows the wheel and the touchpad's up and down; a horizontal one their run along a row.</summary>
    public bool OnScroll(PointerEvent pointer)
    {
        var notches = Horizontal ? pointer.ScrollAlongRow : -pointer.ScrollDelta.Y;
        if (notches == 0 || MaxOffset == 0)
        {
            return false;
        }

        (_speed, Offset) = (0, Math.Clamp(Offset + (notches * UnitsPerNotch), 0, MaxOffset));
        return true;
    }

    protected internal override void OnCreate()
    {
        HitArea.Ensure(Object);
        if (Object.Get<Mask>() is null)
        {
            Object.AddComponent(new Mask());
        }

        var start = Horizontal ? Anchor.Left : Anchor.Top;
        Content.Anchored(start).Pivoted(start).At(Direction * Offset).InvalidateLayout();
    }

    protected internal override void OnDisable() => (_dragging, _speed) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDeltaTime;
        if (_dragging && seconds > 0)
        {
            _speed = float.Lerp(_speed, (Offset - _lastOffset) / seconds, 0.5f);
            _lastOffset = Offset;
        }
        else if (Overpull != 0)
        {
            _speed = 0;
            Offset = Math.Clamp(Offset, 0, MaxOffset) + (Math.Abs(Overpull) < 1 ? 0 : Overpull * MathF.Exp(-SpringRate * seconds));
        }
        else if (Math.Abs(_speed) > RestingSpeed)
        {
            _speed *= MathF.Pow(SpeedKeptPerSecond, seconds);
            Offset += _speed * seconds;
        }
    }

    float FromStart(float fraction) => Horizontal ? fraction : 1 - fraction;
}

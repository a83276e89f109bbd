namespace Quenloy.Engine.Ui;

/// <summary>Takes a host's input and delivers it at the start of the next frame. Positions are screen pixels, y up.</summary>
public sealed class InputSystem
{
    // Far enough, in design units, that a shaky tap is still a tap.
    const float DragThreshold = 24;

    readonly Runtime _runtime;
    readonly Queue<Action> _pending = [];
    readonly PointerEvent _pointer = new();
    readonly PointerEvent _probe = new();
    readonly DisplayList _list = new();
    readonly List<Raycaster?> _raycasters = [];
    readonly List<Hit> _hits = [];
    SceneObject? _hovered;
    SceneObject? _pressed;
    SceneObject? _dragged;
    bool _pointerWentDown;

    internal InputSystem(Runtime runtime) => _runtime = runtime;

    public ButtonStates<Key> Keys { get; } = new();

    public Gamepad Gamepad { get; } = new();

    /// <summary>A key or the pointer went down in this frame.</summary>
    public bool WasAnythingPressed => _pointerWentDown || Keys.AnyPressed;

    /// <summary>The pointer is held down, as in the middle of a tap, a hold or a drag.</summary>
    public bool IsPointerDown => _pointer.IsDown;

    /// <summary>The field that takes typed text; while there is one, a host asks its system for text.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>The nearest object, from this one up, with a live handler of this kind.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? target)
    {
        while (target is not null && !target.Components.Any(component => component is T && component.IsLive))
        {
            target = target.Parent;
        }

        return target;
    }

    public void PointerMove(Vector2 position) => _pending.Enqueue(() => Move(position));

    public void PointerDown(Vector2 position) => _pending.Enqueue(() => Press(position));

    public void PointerUp(Vector2 position) => _pending.Enqueue(() => Release(position));

    // A wheel that only rolls goes first to what scrolls up and down, and turns a row only where nothing else takes it,
    // as over the shop's stalls or a list of avatars.
    public void Scroll(Vector2 notches) => _pending.Enqueue(() =>
    {
        _pointer.ScrollDelta = notches;
        if (!OfferScroll() && notches is { X: 0, Y: not 0 })
        {
            _pointer.WheelTurnsRows = true;
            OfferScroll();
            _pointer.WheelTurnsRows = false;
        }
    });

    // To the nearest handler that takes it, and on outwards past those that do not (a swipe between screens, a list
    // that runs the other way), so that whatever scrolls under the pointer scrolls.
    bool OfferScroll()
    {
        for (var target = HandlerOf<IDragHandler>(HitTest(_pointer.Position)); target is not null; target = HandlerOf<IDragHandler>(target.Parent))
        {
            if (target.Components.ToArray().OfType<IDragHandler>().Where(handler => ((Component)handler).IsLive).Aggregate(false, Takes))
            {
                return true;
            }
        }

        return false;
    }

    bool Takes(bool taken, IDragHandler handler)
    {
        try
        {
            return handler.OnScroll(_pointer) || taken;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return true;
        }
    }

    /// <summary>A held key may be reported again; only a text field hears the repeats.</summary>
    public void KeyDown(Key key) => _pending.Enqueue(() =>
    {
        Keys.Set(key, down: true);
        Focus?.Press(key);
    });

    public void KeyUp(Key key) => _pending.Enqueue(() => Keys.Set(key, down: false));

    public void TextEntered(string text) => _pending.Enqueue(() => Focus?.Type(text));

    public void SetGamepads(IReadOnlyList<string> names) => _pending.Enqueue(() => Gamepad.Connect(names));

    public void SetGamepadButton(GamepadButton button, bool down) => _pending.Enqueue(() => Gamepad.Buttons.Set(button, down));

    public void SetGamepadAxis(GamepadAxis axis, float value) => _pending.Enqueue(() => Gamepad.Move(axis, value));

    /// <summary>The object that a press at this pixel would land on now.</summary>
    public SceneObject? HitTest(Vector2 position)
    {
        if (!_runtime.Screen.Viewport.Contains(position))
        {
            return null;
        }

        _probe.Position = position;
        _list.Build(_runtime.World);
        _raycasters.Clear();
        foreach (ref readonly var item in _list.Items)
        {
            if (item.Graphic.RaycastTarget && !_raycasters.Contains(item.Inherited.Raycaster))
            {
                _raycasters.Add(item.Inherited.Raycaster);
            }
        }

        _hits.Clear();
        foreach (var raycaster in _raycasters)
        {
            if (raycaster is null)
            {
                AppendHits(null, _probe, _hits);
            }
            else
            {
                raycaster.Raycast(_probe, _hits);
            }
        }

        if (_hits.Count == 0)
        {
            return null;
        }

        var top = _hits.MaxBy(hit => (hit.Priority, hit.Depth));
        return top.Swallowed ? null : top.Object;
    }

    internal void AppendHits(Raycaster? raycaster, PointerEvent pointer, List<Hit> hits)
    {
        var point = pointer.WorldPosition;
        for (var depth = 0; depth < _list.Items.Length; depth++)
        {
            ref readonly var item = ref _list.Items[depth];
            var catches = item is { Graphic.RaycastTarget: true, Inherited.BlocksRaycasts: true };
            if (catches && item.Inherited.Raycaster == raycaster && _list.Hits(item, point))
            {
                hits.Add(new Hit(item.Graphic.Object, raycaster?.SortOrderPriority ?? 0, depth));
            }
        }
    }

    internal void Deliver()
    {
        _pointerWentDown = false;
        Keys.BeginFrame();
        Gamepad.Buttons.BeginFrame();
        while (_pending.TryDequeue(out var deliver))
        {
            Log.Guard(static action => action(), deliver);
        }
    }

    static void Send<T>(SceneObject? target, Action<T> message)
    {
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.IsLive)
            {
                Log.Guard(message, handler);
            }
        }
    }

    SceneObject? Move(Vector2 position)
    {
        _pointer.Delta = position - _pointer.Position;
        _pointer.Position = position;
        var hit = HitTest(position);
        var hovered = HandlerOf<IPointerHandler>(hit);
        if (hovered != _hovered)
        {
            Send<IPointerHandler>(_hovered, handler => handler.OnPointerExit(_pointer));
            Send<IPointerHandler>(_hovered = hovered, handler => handler.OnPointerEnter(_pointer));
        }

        if (_dragged is not null && _pointer.Delta != Vector2.Zero)
        {
            Drag();
        }

        return hit;
    }

    void Drag()
    {
        if (!_pointer.IsDragging)
        {
            var threshold = _dragged!.Require<IDragHandler>().DragsAtOnce ? 0 : DragThreshold * _runtime.Screen.PixelsPerUnit;
            if (Vector2.Distance(_pointer.PressPosition, _pointer.Position) < threshold)
            {
                return;
            }

            _pointer.IsDragging = true;
            if (_pressed != _dragged)
            {
                EndPress();
            }

            Send<IDragHandler>(_dragged, handler => handler.OnBeginDrag(_pointer));
        }

        Send<IDragHandler>(_dragged, handler => handler.OnDrag(_pointer));
    }

    void Press(Vector2 position)
    {
        if (_pointer.IsDown)
        {
            _pointer.CancelClick();
            Release(_pointer.Position);
        }

        var hit = Move(position);
        _pointerWentDown = true;
        (_pointer.IsDown, _pointer.MayClick, _pointer.PressPosition) = (true, true, position);
        (_pressed, _dragged) = (_hovered, HandlerOf<IDragHandler>(hit));
        if (Focus?.Object != _pressed)
        {
            Focus?.EndEditing();
        }

        Send<IPointerHandler>(_pressed, handler => handler.OnPointerDown(_pointer));
    }

    void Release(Vector2 position)
    {
        Move(position);
        _pointer.IsDown = false;
        var clicked = _pointer.MayClick && _pressed == _hovered ? _pressed : null;
        EndPress();
        Send<IPointerHandler>(clicked, handler => handler.OnPointerClick(_pointer));
        Send<IDragHandler>(_pointer.IsDragging ? _dragged : null, handler => handler.OnEndDrag(_pointer));
        (_dragged, _pointer.IsDragging) = (null, false);
    }

    void EndPress()
    {
        Send<IPointerHandler>(_pressed, handler => handler.OnPointerUp(_pointer));
        _pressed = null;
    }
}

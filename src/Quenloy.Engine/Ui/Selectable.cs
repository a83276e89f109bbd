namespace Quenloy.Engine.Ui;

/// <summary>How a control should look.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>A control that the pointer can hover over and press anywhere in its rectangle, and that can be disabled.</summary>
public abstract class Selectable : Component, IPointerHandler
{
    bool _hovered;
    bool _held;

    /// <summary>Raised when the control appears and whenever its state changes; its looks hang on this.</summary>
    public event Action<SelectionState>? StateChanged;

    /// <summary>The control's own switch; see also <see cref="IsInteractable"/>.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Neither the control nor a group above it is disabled.</summary>
    public bool IsInteractable => Interactable && GroupsAllow(Object);

    public SelectionState State { get; private set; }

    public virtual void OnPointerEnter(PointerEvent pointer) => Track(hovered: true, _held);

    public virtual void OnPointerExit(PointerEvent pointer) => Track(hovered: false, _held);

    public virtual void OnPointerDown(PointerEvent pointer) => Track(hovered: true, held: true);

    public virtual void OnPointerUp(PointerEvent pointer) => Track(_hovered, held: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            OnClicked();
        }
    }

    internal void RefreshState()
    {
        if (IsCreated && CurrentState() != State)
        {
            OnStateChanged(State = CurrentState());
        }
    }

    protected internal override void OnCreate() => HitArea.Ensure(Object);

    protected internal override void OnEnable() => OnStateChanged(State = CurrentState());

    protected internal override void OnDisable() => Track(hovered: false, held: false);

    protected virtual void OnClicked() { }

    protected virtual void OnStateChanged(SelectionState state) => StateChanged?.Invoke(state);

    static bool GroupsAllow(SceneObject? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Interactable: false } && GroupsAllow(node.Parent));

    SelectionState CurrentState() =>
        !IsInteractable ? SelectionState.Disabled
        : !_hovered ? SelectionState.Normal
        : _held ? SelectionState.Pressed
        : SelectionState.Highlighted;

    void Track(bool hovered, bool held)
    {
        (_hovered, _held) = (hovered, held);
        RefreshState();
    }
}

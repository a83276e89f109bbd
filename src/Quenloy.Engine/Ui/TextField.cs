/*
 * Collects typed text while the input system's Focus points at this field, which a click on an
 * interactable field brings about. From then on the input system hands over text through Type and
 * keys through Press, and both change Text, whose setter cuts, redraws and notifies. Whether the
 * field is focused is read from the input system, not stored here, so EndEditing must clear it
 * there.
 */
namespace Quenloy.Engine.Ui;

/// <summary>A control that takes the keyboard when clicked and collects what is typed.</summary>
public sealed class TextField : Selectable
{
    const float BlinkSeconds = 0.5f;
    const string Caret = "|";

    Routine? _blinking;

    public event Action<string>? ValueChanged;

    /// <summary>Raised with the text when the field gives the keyboard up.</summary>
    public event Action<string>? EditingEnded;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and at rest.</summary>
    public SceneObject? Placeholder { get; init; }

    public bool Multiline { get; init; }

    public int MaxLength { get; init; } = 200;

    public bool IsFocused => Runtime.Current.Input.Focus == this;

    public string Text
    {
        get;
        set
        {
            field = value.Length > MaxLength ? value[..MaxLength] : value;
            // Before creation the text is only stored, with no event; OnEnable shows it later.
            if (IsCreated)
            {
                Show(caret: IsFocused);
                ValueChanged?.Invoke(field);
            }
        }
    } = "";

    Vector2 Start => Multiline ? Anchor.TopLeft : Anchor.Left;

    Vector2 End => Multiline ? Anchor.BottomLeft : Anchor.Right;

    public void EndEditing()
    {
        if (IsFocused)
        {
            // Cleared before Show, which reads IsFocused to decide on the placeholder, and before
            // the event, so a handler that calls EndEditing again does nothing.
            Runtime.Current.Input.Focus = null;
            _blinking?.Stop();
            Show(caret: false);
            EditingEnded?.Invoke(Text);
        }
    }

    internal void Type(string text) => Text += text;

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when Text.Length > 0:
                // A surrogate pair is two chars but one character, so both go: "a😀" has length 3
                // and becomes "a".
                Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
                break;
            case Key.Enter when Multiline:
                Type("\n");
                break;
            case Key.Enter or Key.Escape:
                EndEditing();
                break;
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Show(caret: false);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    protected override void OnClicked()
    {
        if (!IsFocused)
        {
            Runtime.Current.Input.Focus = this;
            _blinking = StartRoutine(Blink());
        }
    }

    IEnumerator<Wait> Blink()
    {
        for (var caret = true; ; caret = !caret)
        {
            Show(caret);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    void Show(bool caret)
    {
        // A text that outgrows the field shows its end, where the typing goes on.
        Label.Text = Text + Caret;
        // Measured with the caret in the text, so the alignment does not jump as the caret blinks.
        Label.Alignment = Label.Overflows ? End : Start;
        Label.Text = caret ? Text + Caret : Text;
        Placeholder?.Active = Text.Length == 0 && !IsFocused;
    }
}

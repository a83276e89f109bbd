namespace Quenloy.MainScreen.Hud;

/// <summary>One entry of the slide-out menu.</summary>
public sealed class MenuOptionView : Component
{
    const float GreyedAlpha = 0.45f;

    public static readonly Insets LabelAlone = new(164, 10, 24, 14);
    public static readonly Insets LabelOverNote = new(164, 12, 24, 62);
    public static readonly Insets Note = new(164, 86, 24, 18);

    public required Image icon;
    public required Label label;
    public required Button button;

    /// <summary>A short line under the label, such as why the entry is greyed; hidden while it has nothing to say.</summary>
    public Label? note;
    public Material? normalMaterial;
    public Material? disabledMaterial = Material.Grayscale;

    public void Initialize(string term, Sprite? sprite, Action? callback)
    {
        SetIcon(sprite);
        SetText(term);
        AddListener(callback);
    }

    public void SetIcon(Sprite? sprite)
    {
        icon.Sprite = sprite;
        icon.Object.Active = sprite is not null;
    }

    public void SetText(string term) => label.Term = term;

    public void AddListener(Action? callback) => button.Clicked += callback;

    public void SetEnabled(bool enabled)
    {
        button.Enabled = enabled;
        SetGreyed(!enabled);
    }

    /// <summary>Shows the note with a term filled, or hides it when the term is null.</summary>
    public void SetNote(string? term, params object?[] arguments)
    {
        if (note is null)
        {
            return;
        }

        note.Object.Active = term is not null;
        label.Object.Stretched(term is null ? LabelAlone : LabelOverNote);
        if (term is not null)
        {
            note.SetTerm(term, arguments);
        }
    }

    /// <summary>Changes only the look.</summary>
    public void SetGreyed(bool greyed)
    {
        icon.Material = label.Material = greyed ? disabledMaterial : normalMaterial;
        icon.Alpha = label.Alpha = greyed ? GreyedAlpha : 1;
    }
}

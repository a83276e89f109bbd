/*
 * Draws a tab as selected or not and reports clicks through onTabClicked, without selecting
 * itself. WindowTabs answers that callback by calling SetSelected on all its tabs. It hands over
 * the colours before its first selection, because SetColors only stores them and SetSelected
 * applies them.
 */
namespace Quenloy.Framework.Ui.Tabs;

/// <summary>One tab of a <see cref="WindowTabs"/>.</summary>
public sealed class TabItem : Component
{
    const float SelectedScale = 1.1f;
    const float ScaleTime = 0.2f;

    public required Button button;
    public required Image image;
    public required Sprite? activeSprite;
    public required Sprite? inactiveSprite;
    public required SceneObject content;
    public Label? text;
    public AudioClip? audioClip;
    public Action? onTabClicked;

    Color _color = Color.White;
    Color _selectedColor = Color.White;

    public bool IsSelected { get; private set; }

    internal void SetColors(Color color, Color selectedColor) => (_color, _selectedColor) = (color, selectedColor);

    internal void SetSelected(bool selected)
    {
        IsSelected = selected;
        this.TweenScale(selected ? SelectedScale : 1, ScaleTime);
        image.Sprite = selected ? activeSprite : inactiveSprite;
        text?.Color = selected ? _selectedColor : _color;
    }

    protected override void OnCreate() => button.Clicked += OnClick;

    void OnClick()
    {
        // Checked before the callback, which may select this tab at once and so silence the sound.
        // A tab that is already selected stays quiet but still reports the click.
        if (!IsSelected)
        {
            Sounds.Play(audioClip ??= DefaultResources.Instance.defaultTriggerData.clip);
        }

        onTabClicked?.Invoke();
    }
}

namespace Quenloy.MainScreen.Wheel;

/// <summary>A button under the wheel, with the line that goes with it.</summary>
public class SpinPanel : Component
{
    public required Button button;
    public required Label label;
    public Action? onButtonClicked;

    public virtual void SetActive(bool active) => Object.Active = active;

    public virtual void SetText(string text) => label.Text = text;

    public void SetInteractable(bool interactable) => button.Interactable = interactable;

    protected virtual void Initialize() => button.Clicked += () => onButtonClicked?.Invoke();

    protected override void OnCreate() => Initialize();
}

namespace Quenloy.Engine.Ui;

/// <summary>A control that is clicked.</summary>
public class Button : Selectable
{
    public event Action? Clicked;

    /// <summary>Adds a listener and hands the button back, for use inside a layout.</summary>
    public Button OnClick(Action listener)
    {
        Clicked += listener;
        return this;
    }

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Tells the listeners, as a click would.</summary>
    public void Click() => Clicked?.Invoke();

    protected override void OnClicked() => Click();
}

namespace Quenloy.Framework.Ui.Windows;

/// <summary>A window's title bar: its close and back controls, and the sounds that the window opens and closes with.</summary>
public sealed class WindowBack : Component
{
    public Label? tittleLbl;
    public Button? closeButton;
    public Button? backButton;
    public AudioClip? openClip;
    public AudioClip? closeClip;

    public event Action? OnBackClickEvent;

    public event Action? OnCloseClickEvent;

    public void OnBackClick() => OnBackClickEvent?.Invoke();

    public void OnCloseClick() => OnCloseClickEvent?.Invoke();

    protected override void OnCreate()
    {
        closeButton?.Clicked += OnCloseClick;
        backButton?.Clicked += OnBackClick;
    }
}

namespace Quenloy.Framework.Ui.Windows;

/// <summary>The screen-sized object that holds one window, above those opened before it.</summary>
sealed class WindowFrame : Component
{
    /// <summary>Takes the input away from the window.</summary>
    public void Seal() { }
}

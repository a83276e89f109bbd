namespace Quenloy.Framework.Ui.Windows;

/// <summary>The screen-sized object that holds one window, above those opened before it.</summary>
sealed class WindowFrame : Component
{
    public static WindowFrame Around(UIWindow window, string windowKey) =>
        new WindowFrame().Named(windowKey + "Frame").Stretched().Holding(window);

    /// <summary>Takes the input away from the window.</summary>
    public void Seal() { }
}

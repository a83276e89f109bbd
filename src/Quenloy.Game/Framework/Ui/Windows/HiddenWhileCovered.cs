namespace Quenloy.Framework.Ui.Windows;

/// <summary>
/// Puts a control of a window away while another window lies over that one, so that of stacked windows only the one on
/// top shows its close button.
/// </summary>
public sealed class HiddenWhileCovered : Component
{
    bool _hasHidden;

    internal void SetCovered(bool covered)
    {
        if (covered && Object.Active)
        {
            Object.Active = false;
            _hasHidden = true;
        }
        else if (!covered && _hasHidden)
        {
            // Only what this hid comes back: a control that its window put away meanwhile stays away.
            Object.Active = true;
            _hasHidden = false;
        }
    }
}

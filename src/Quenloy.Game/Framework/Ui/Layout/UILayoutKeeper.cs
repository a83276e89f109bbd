/*
 * Compares the screen's orientation with the last one seen in each frame, and writes a snapshot to
 * the element only when it has changed, so edits made in between stay. Portrait takes the portrait
 * snapshot and any other value the landscape one. The Save and Load methods copy between element
 * and snapshot on request.
 */
namespace Quenloy.Framework.Ui.Layout;

/// <summary>Gives its element one layout while the screen is upright and another while it is not.</summary>
public sealed class UILayoutKeeper : Component
{
    public LayoutDataKeeper portrait = new();
    public LayoutDataKeeper landscape = new();

    /// <summary>
    /// Starts at the enum's zero value, so a screen that begins in that orientation gets no layout
    /// until it turns.
    /// </summary>
    ScreenOrientation _deviceOrientation;

    public void SaveCurrentToPortrait() => portrait.FromRectTransform(Object);

    public void SaveCurrentToLandscape() => landscape.FromRectTransform(Object);

    public void LoadCurrentFromPortrait() => portrait.ToRectTransform(Object);

    public void LoadCurrentFromLandscape() => landscape.ToRectTransform(Object);

    protected override void OnUpdate()
    {
        if (_deviceOrientation != Screen.Current.Orientation)
        {
            _deviceOrientation = Screen.Current.Orientation;
            (_deviceOrientation == ScreenOrientation.Portrait ? portrait : landscape).ToRectTransform(Object);
        }
    }
}

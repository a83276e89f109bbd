namespace Quenloy.MainScreen.Wheel;

/// <summary>The panel of the free spin, which dresses the wheel up for as long as it shows.</summary>
public sealed class SpinForFreePanel : SpinPanel
{
    public SceneObject? skin;

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        skin?.Active = active;
    }
}

namespace Quenloy.Framework.Ui.Layout;

/// <summary>Lays its element out afresh at its first frame and whenever it is switched on.</summary>
public sealed class ForceUpdateLayoutGroup : RebuildLayoutOnStart
{
    protected override void OnEnable() => Object.RebuildLayout();
}

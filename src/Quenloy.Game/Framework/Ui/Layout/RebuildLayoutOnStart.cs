namespace Quenloy.Framework.Ui.Layout;

/// <summary>Lays its element out afresh at its first frame.</summary>
public class RebuildLayoutOnStart : Component
{
    protected override void OnStart() => Object.RebuildLayout();
}

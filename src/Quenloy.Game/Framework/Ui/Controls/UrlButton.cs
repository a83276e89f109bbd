namespace Quenloy.Framework.Ui.Controls;

/// <summary>Makes the button on its object open a link.</summary>
public sealed class UrlButton : Component
{
    public required string url;

    protected override void OnCreate() => Own(Object.Require<Button>().OnClick(() => Application.OpenLink(url)).RemoveAllListeners);
}

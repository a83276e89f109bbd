namespace Quenloy.Services.Updates;

/// <summary>Makes the button on its object lead to the game's store page.</summary>
public sealed class AppUpdateButton : Component
{
    public required string androidLink;
    public required string iosLink;

    public void OnButtonClicked() => StorePage.Open(androidLink, iosLink);

    protected override void OnCreate() => Object.Require<Button>().Clicked += OnButtonClicked;
}

/*
 * Shows one room of the strip and animates it between its selected and its normal look.
 * LocationsMenuView fills it through Initialize, switches it with SetSelected and listens to
 * OnClicked; the item itself does not remember whether it is selected.
 */
namespace Quenloy.Locations.Menus;

/// <summary>One room of the snapping strip, large and bright while selected. It stands beside a button.</summary>
public sealed class LocationsMenuItemView : Component
{
    public required Image image;
    public required Label counter;
    public required Label locationName;
    public float animationDuration = 0.25f;
    public float normalScale = 0.8f;
    public float selectedScale = 1;
    public float selectedFade = 1;
    public float normalFade = 0.6f;

    public event Action? OnClicked;

    /// <summary>
    /// Collected once, on first use, from the children down. Hidden graphics are included, so they
    /// have the right alpha when shown; any added later would not fade.
    /// </summary>
    List<Graphic> Graphics => field ??= [.. Object.Children.SelectMany(child => child.FindAll<Graphic>(includeInactive: true))];

    public void Initialize(int number, string name, Sprite sprite)
    {
        counter.Text = $"{number:D2}";
        locationName.Text = name;
        image.Sprite = sprite;
    }

    public void SetSelected(bool selected, bool animated)
    {
        var duration = animated ? animationDuration : 0;
        SetScale(selected ? selectedScale : normalScale, duration);
        SetFade(selected ? selectedFade : normalFade, duration);
    }

    public void SetScale(float scale, float duration) => Play(this.TweenScale(scale, duration));

    public void SetFade(float value, float duration) => Graphics.ForEach(graphic => Play(graphic.TweenAlpha(value, duration)));

    protected override void OnCreate() => Object.Require<Button>().Clicked += () => OnClicked?.Invoke();

    /// <summary>
    /// A change without duration is finished on the spot, so an item that is not animated has its
    /// final size and alpha at once.
    /// </summary>
    static void Play(Tween tween)
    {
        if (tween.Duration == 0)
        {
            tween.Complete();
        }
    }
}

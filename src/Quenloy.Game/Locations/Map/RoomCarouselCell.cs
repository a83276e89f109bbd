namespace Quenloy.Locations.Map;

/// <summary>A room's card in a carousel. Where it stands and how large it is are one clip, sampled at its place in the row.</summary>
public abstract class RoomCarouselCell<TItem, TContext> : CarouselCell<TItem, TContext>
    where TContext : RoomCarouselContext
{
    public required ClipPlayer animator;
    public required Button button;

    public override void UpdatePosition(float position) => animator.Show(animator.Clip, position);

    protected override void OnCreate() => button.Named($"Place{Index + 1}").Clicked += () => Context.OnPressedCell?.Invoke(Index);
}

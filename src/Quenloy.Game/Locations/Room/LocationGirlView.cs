using Quenloy.Locations.Bubbles;
using Quenloy.Locations.Dressing;

namespace Quenloy.Locations.Room;

/// <summary>A member in her room. Her rig's animations are her moods: the first before any dialog, and one more after each.</summary>
public sealed class LocationGirlView : Component
{
    public required LongPressButton button;
    public required RigView animatedModel;
    public required Bubble bubble;
    public required ParticleEmitter particles;

    Tween? _particlesTimer;

    public event Action? onGirlClicked;

    public event Action? onLongPressClicked;

    public bool IsDialogProgressCompleted =>
        animatedModel.State.Current(0)?.Animation is { } mood && mood == animatedModel.Data.Animations[^1];

    // Made on first use: a room can be bound before its screen has ever been shown.
    SkeletonClothesSwitcher ClothesSwitcher => field ??= new SkeletonClothesSwitcher(animatedModel);

    public void SetAnimation(int index) => ClothesSwitcher.SetAnimation(index);

    public void UpdateSkins(List<GirlClothesItem> states, List<ClothesItemConfig> items) =>
        ClothesSwitcher.UpdateSkins(Wardrobe.Skins(states, items));

    public void ShowParticles()
    {
        particles.Object.Active = true;
        _particlesTimer?.Kill();
        _particlesTimer = Tween.Call(Object, particles.Duration, () => particles.Object.Active = false);
    }

    public void ShowBubble(string text) => bubble.Show(text);

    public void HideBubble() => bubble.Hide();

    protected override void OnCreate()
    {
        button.Clicked += () => onGirlClicked?.Invoke();
        button.onLongPress += () => onLongPressClicked?.Invoke();
    }

    // Her bubble hangs above everything else in the room, so it does not go with her by itself.
    protected override void OnDisable() => HideBubble();
}

namespace Quenloy.Collection.Cards;

/// <summary>One card as a tile: its picture and its stars, covered while the player does not own it.</summary>
public sealed class CardItem : Component
{
    public required Image cardSprite;
    public required SceneObject cardLock;
    public required Button button;
    public required Image[] stars;
    public required SceneObject newImage;
    public required SceneObject lockImg;
    public required CardAnimation cardAnimation;
    public Action? onClick;

    public void Init(Sprite sprite, bool isUnlocked, int starCount, bool isNew)
    {
        cardSprite.Sprite = sprite;
        cardLock.Active = !isUnlocked;
        newImage.Active = isNew;
        foreach (var (index, star) in stars.Index())
        {
            star.Object.Active = index < starCount;
        }
    }

    public void SetLockActive(bool value) => lockImg.Active = value;

    protected override void OnCreate() => button.Clicked += () => onClick?.Invoke();
}

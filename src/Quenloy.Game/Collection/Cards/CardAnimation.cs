namespace Quenloy.Collection.Cards;

/// <summary>Flies a card to its place face down, and turns it over there.</summary>
public sealed class CardAnimation : Component
{
    const float FlightTime = 0.5f;
    const float StartScale = 0.1f;
    const float RaisedScale = 1.25f;

    public float rotateTime = 0.125f;
    public required SceneObject backSprite;
    public required SceneObject starRoot;
    public required CanvasGroup group;
    public required Image mainImage;

    /// <summary>Hides the card until it is dealt.</summary>
    public void InitAnim() => group.Alpha = 0;

    /// <summary>Deals the card from one world position to another.</summary>
    public void MoveAnim(Vector2 start, Vector2 end)
    {
        SetBack(true);
        this.Scaled(StartScale);
        Object.WorldPosition = start;
        new Sequence(this)
            .Append(this.TweenPath([end], FlightTime))
            .Join(group.TweenAlpha(1, FlightTime))
            .Join(this.TweenScale(RaisedScale, FlightTime))
            .Eased(Ease.InOutQuad)
            .OnComplete(Rotate);
    }

    public void SetBack(bool isEnabled)
    {
        backSprite.Active = isEnabled;
        starRoot.Active = !isEnabled;
        mainImage.Enabled = !isEnabled;
    }

    public void Rotate() =>
        new Sequence(this)
            .Append(this.TweenScale(new Vector2(0, RaisedScale), rotateTime / 2))
            .AppendCallback(() => SetBack(false))
            .Append(this.TweenScale(RaisedScale, rotateTime / 2))
            .Append(this.TweenScale(1, rotateTime / 2))
            .Eased(Ease.InOutQuad);
}

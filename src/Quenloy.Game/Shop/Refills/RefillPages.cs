namespace Quenloy.Shop.Refills;

/// <summary>The sheet of a refill window, which shows either its purchase page or its video page.</summary>
public sealed class RefillPages
{
    public required WindowAnimator windowContentAnimator;

    public required SceneObject contentPurchase;
    public required Label amountText;
    public required StoreButton buyButton;

    public required SceneObject contentWatch;
    public required Label watchAmountText;

    /// <summary>A term whose {0} is what the video pays.</summary>
    public required string watchAmountTextAlias;

    public required Button watchButton;

    public void TurnToVideo() => windowContentAnimator.Disappear(() =>
    {
        contentPurchase.Active = false;
        contentWatch.Active = true;
        windowContentAnimator.Appear(null);
    });

    public void PutAway(Action done) => windowContentAnimator.Disappear(() =>
    {
        windowContentAnimator.Object.Active = false;
        done();
    });
}

/*
 * Adds up a list of rewards by kind through CardGameTotals and writes each sum to its label,
 * hiding the items of empty kinds if hideZero is set.
 */
namespace Quenloy.Collection.CardGame;

/// <summary>Shows how much of each kind a game has collected.</summary>
public sealed class CardGameRewardsPanel : Component
{
    public required Label energyReward;
    public required Label moneyReward;
    public required Label chestReward;
    public required Label activationReward;
    public required SceneObject energyItem;
    public required SceneObject moneyItem;
    public required SceneObject chestItem;
    public required SceneObject activationItem;
    public bool hideZero;

    /// <summary>
    /// Replaces the shown amounts instead of adding to them, so it needs the game's whole list each
    /// time.
    /// </summary>
    public void UpdateValues(IReadOnlyList<CardGameRewardConfig> rewards)
    {
        var totals = CardGameTotals.Of(rewards);
        Show(energyItem, energyReward, totals.Energy);
        Show(moneyItem, moneyReward, totals.Money);
        Show(chestItem, chestReward, totals.Chests);
        Show(activationItem, activationReward, totals.Jewelry);
    }

    /// <summary>
    /// Changes only the texts; items keep the visibility that the last UpdateValues gave them.
    /// </summary>
    public void Reset() => energyReward.Text = moneyReward.Text = chestReward.Text = activationReward.Text = "0";

    void Show(SceneObject item, Label label, int total)
    {
        label.Text = $"{total}";
        item.Active = !hideZero || total > 0;
    }
}

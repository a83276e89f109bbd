namespace Quenloy.Shop.Vip;

/// <summary>The place in the VIP window of one kind of reward.</summary>
public sealed record VipClubLevelRewardView(VipClubLevelRewardType rewardType, SceneObject row, Image icon, Label? text);

/// <summary>The line in the VIP window of one kind of lasting benefit.</summary>
public sealed record VipClubPermanentBonusView(VipClubPermanentBonusType bonusType, SceneObject row, Label text);

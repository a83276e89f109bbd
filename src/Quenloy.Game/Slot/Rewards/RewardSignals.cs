namespace Quenloy.Slot.Rewards;

/// <summary>Fired when the reward screen of a store purchase has handed its reward over.</summary>
public sealed class OnInappPurchaseComplete : Signal;

/// <summary>Fired when won keys set off for the secret-room button.</summary>
public sealed class SlotKeysAnimationStartedSignal : Signal;

/// <summary>Fired when one key has arrived and been credited.</summary>
public sealed class SlotKeysAnimationRewardSignal : Signal;

/// <summary>Fired when the last key has arrived.</summary>
public sealed class SlotKeysAnimationCompletedSignal : Signal;

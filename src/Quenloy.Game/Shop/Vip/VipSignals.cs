namespace Quenloy.Shop.Vip;

/// <summary>Fired once for every VIP level gained.</summary>
public sealed class VipClubLevelIncreaseSignal : Signal
{
    public required int Level { get; init; }
}

/// <summary>Fired once for a gain of points that reached a new level, however many it passed.</summary>
public sealed class VipClubLevelIncreaseAnimationSignal : Signal
{
    public required int Level { get; init; }
}

/// <summary>Fired when the rewards of the level <see cref="Id"/> have been taken.</summary>
public sealed class VipClubRewardTakenSignal : Signal
{
    public required int Id { get; init; }
}

/// <summary>Fired when the club has counted a store purchase.</summary>
public sealed class VipClubUnlockedPurchaseSignal : Signal
{
    public required string PurchaseId { get; init; }
}

/// <summary>Fired while the club is open and the screen is free to introduce it.</summary>
public sealed class VipClubUnlockedSignal : Signal;

/// <summary>Says that watching videos opened the club.</summary>
public sealed class VipClubUnlockedVideoSignal : Signal;

/// <summary>Says that completing a room opened the club.</summary>
public sealed class VipClubUnlockedLocationSignal : Signal;

/// <summary>Fired when the VIP window opens.</summary>
public sealed class VipWindowOpenSignal : Signal;

/// <summary>Fired when the tutorial has finished introducing the club.</summary>
public sealed class VipTutorialComplete : Signal;

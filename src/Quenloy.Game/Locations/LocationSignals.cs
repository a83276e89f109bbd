using Quenloy.Locations.Dressing;
using Quenloy.Locations.Stages;

namespace Quenloy.Locations;

/// <summary>Asks to buy a member's next stage.</summary>
public sealed class UpgradeLocationStagesSignal : Signal
{
    public required int locationId;
    public required int girlId;
}

/// <summary>A stage has been paid for. The member's stage index advances only after the handlers have run.</summary>
public sealed class LocationStagePurchasedSignal : Signal
{
    public required StageType stage;
    public required int girlId;

    /// <summary>The stage was granted for free, and is recorded without being played.</summary>
    public bool silent;
}

/// <summary>The room has recorded a stage.</summary>
public sealed class GirlProgressSignal : Signal
{
    public required int GirlId;

    /// <summary>Her gifts plus the number of her next dialog.</summary>
    public required int GirlProgress;

    public required StageType StageType;
}

/// <summary>A bought dialog is to be played.</summary>
public sealed class DialogPurchasedSignal : Signal
{
    public required int girlId;
    public required int dialogId;
}

/// <summary>A member has finished her last dialog.</summary>
public sealed class DialogsProgressCompletedSignal(int girlId) : Signal<int>(girlId);

/// <summary>A gift has landed, and its photo sets off for the chat.</summary>
public sealed class GiftGivenSignal : Signal
{
    public required int girlId;

    /// <summary>Her gifts are numbered from 0.</summary>
    public required int giftId;
}

/// <summary>A photo is on its way to the chat button.</summary>
public sealed class PhotoAnimationStarted : Signal;

/// <summary>Asks for a photo to be flown from a world point to the chat button.</summary>
public sealed class StartPhotoRewardAnimationSignal : Signal
{
    public required Vector2 startPosition;
    public Action? callback;
}

/// <summary>All of a gift's animation is over, the photo's flight included.</summary>
public sealed class GiftAnimationComplete : Signal;

/// <summary>The gift overlay has closed.</summary>
public sealed class GiftCompletedSignal : Signal;

/// <summary>A member has all her gifts and dialogs. It repeats at every check until her room is completed.</summary>
public sealed class GirlProgressCompletedSignal : Signal
{
    public required int id;
}

/// <summary>A room has been completed. Its handlers read the level already raised.</summary>
public sealed class LocationCompletedSignal : Signal;

/// <summary>The player's level has been raised.</summary>
public sealed class MaxLocationUpdatedSignal : Signal;

/// <summary>The player moves on from the room just completed.</summary>
public sealed class EnterNewLocationSignal : Signal;

/// <summary>Asks for another room to be shown.</summary>
public sealed class SwitchLocationSignal(int locationIndex) : Signal<int>(locationIndex);

/// <summary>The map's unlocking of the next room is over.</summary>
public sealed class HideLocationAnimation : Signal;

/// <summary>Asks for a member's dressing window.</summary>
public sealed class ActivateDressingPanelSignal : Signal
{
    public required int girlId;
}

/// <summary>A member is singled out for dressing, or no longer is.</summary>
public sealed class LocationGirlSelectedSignal : Signal
{
    public required int girlId;
    public required bool isSelected;
    public bool hideInactiveGirls;
}

/// <summary>A member has won a piece of clothing.</summary>
public sealed class ShowGirlSkinSignal : Signal
{
    public required int girlId;
    public required ClothesItemType itemType;
    public bool requiresSave;
}

/// <summary>A won piece of clothing is put on or taken off.</summary>
public sealed class UpdateClothesSignal : Signal
{
    public required int girlId;
    public required ClothesItemType itemType;
}

/// <summary>Names a bought gift.</summary>
public sealed class GiftPurchasedSignal : Signal
{
    public required int girlId;
    public required int giftId;
}

/// <summary>Names the dialog that a member's state follows from.</summary>
public sealed class UpdateGirlStateSignal : Signal
{
    public required int girlId;
    public required int dialogId;
}

namespace Quenloy.Playtest.Monkeys;

/// <summary>
/// Ways from the slot screen into the corners that chance alone seldom finds. A step names a control, or several between
/// which to choose; a name also stands for its numbered fellows.
/// </summary>
static class Errands
{
    const string Room = "Menu MenuRooms ";
    const string SecretRoom = "SecretRoomButton Coach|Nurse|Principal ";
    const string CardGame = SecretRoom + "CardGame PlayCoach|PlayNurse|PlayPrincipal|BuyCoach|BuyNurse|BuyPrincipal ";

    public static IReadOnlyList<string> All { get; } =
    [
        Room + "Gifts BuyStage",
        Room + "Gifts BuyStage Answer|Next Answer|Next",
        Room + "Gifts BuyStage FlyingPhoto|Next",
        Room + "Gifts BuyStage Buy|Watch",
        Room + "Chat Chat Photo Buy",
        Room + "Girl",
        Room + "FreeMoney Watch FinishVideo",
        "Menu MenuMap NextPlace|PreviousPlace Place",
        "Menu MenuSettings Language Language-en|Language-es",
        "Menu MenuSettings Support Message",
        "Menu MenuDailyBonus SpinWheel|BuyWheelSpin ConfirmPurchase",
        "Collection Set Card",
        "Shop ChestsTab Chest",
        "FreeEnergy Watch FinishVideo",
        "Bet Bet Bet Spin",
        "SlotEvent JoinEvent Spin",
        "Vip",
        SecretRoom + "Upgrade Upgrade",
        SecretRoom + "FreeBonus|PaidBonus",
        SecretRoom + "Dossier NextPhoto",
        CardGame + "Card",
        CardGame + "Card Card|GiveUp Card|GiveUp Card|GiveUp Card|GiveUp",
    ];
}

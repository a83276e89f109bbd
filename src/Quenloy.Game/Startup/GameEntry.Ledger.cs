using Quenloy.Collection.CardGame;
using Quenloy.Locations;
using Quenloy.Locations.Dialogs;
using Quenloy.Locations.Dressing;
using Quenloy.MainScreen.Wheel;
using Quenloy.Shop.Calendar;
using Quenloy.Shop.Offers;
using Quenloy.Shop.Packs;
using Quenloy.Shop.Purchases;
using Quenloy.Shop.Vip;
using Quenloy.Slot;
using Quenloy.Slot.Jackpot;

namespace Quenloy.Startup;

// What the game may owe the player across an ending, one kind a line, in the order in which a start settles what a game
// that ended early left: a kind that is paid out is handed over in this order, before anything shows a balance, and a
// kind that is resumed waits for its feature, and for the kinds that its class names as what it waits for, wherever they
// stand here. A kind comes after those whose landing it builds on.
public sealed partial class GameEntry
{
    internal static readonly IReadOnlyList<Type> OwedKinds =
    [
        // Currency, of every reward and purchase.
        typeof(OwedPayout),

        // The full bars of a jackpot's gold, which the currency has credited.
        typeof(JackpotTrade),

        // A turn of the wheel: its prize, and the cooldown of its round.
        typeof(WheelSpin),

        // The item of the principal's extra pick, given to the member's record.
        typeof(OwedDressingPick),

        // The rewards of a taken VIP level, granted without their windows.
        typeof(OwedVipRewards),

        // Resumed: the slot machine plays a drawn spin through once a prize that an earlier spin won has been dealt again.
        typeof(DressingPrize),
        typeof(DrawnSpin),

        // A card game goes on in its window where it stood, once the reels have played on what they left, or is paid out as
        // its player left it if it cannot.
        typeof(CardGameInPlay),

        // The room offers the rest of a conversation, and celebrates a completed room until the next is entered.
        typeof(OwedDialog),
        typeof(RoomEntry),

        // Resumed by the offers once the main scene can show their chests: a day's chests, then each offer's step.
        typeof(OwedChests),
        typeof(OwedReward),

        // Resumed by the store's hand-back at each start, which acknowledges again what was granted, and finds the pack
        // that a purchase under way buys.
        typeof(GrantedPurchases),
        typeof(PackAtTheTill),
    ];
}

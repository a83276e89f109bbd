using Quenloy.Collection.Chests;

namespace Quenloy.Slot.Raid;

/// <summary>
/// All that a raid pays, decided in the frame in which its three masks land: the finds in the order in which they turn up,
/// the money and event points on a record of what is owed, and the cards of its chests granted already. A game that ends
/// before the raid is through is paid the rest at its next start, so the raid itself is only ever a way of showing it.
/// </summary>
/// <param name="Stolen">The opponent's money, of which the finds are shares.</param>
/// <param name="Payout">The money found, multiplied by the bet and the VIP factor.</param>
/// <param name="Chests">The cards of each chest, by the find's place in <paramref name="Rewards"/>.</param>
public sealed record RaidLoot(
    int Bet,
    List<RaidReward> Rewards,
    int Stolen,
    BigInteger Payout,
    OwedPayout Owed,
    Dictionary<int, ChestHaul> Chests);

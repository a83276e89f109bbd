using Quenloy.Collection.Chests;

namespace Quenloy.Slot.Events;

/// <summary>
/// The stage rewards that one lot of points has paid for. Their currency is on a record of what is owed, and the cards of
/// their chests are granted already, so that only showing them is left.
/// </summary>
/// <param name="Rewards">In stage order.</param>
/// <param name="Chests">The cards of each chest reward, by its place in <paramref name="Rewards"/>.</param>
public sealed record EventStageWins(List<SlotEventRewardConfig> Rewards, OwedPayout Owed, Dictionary<int, ChestHaul> Chests);

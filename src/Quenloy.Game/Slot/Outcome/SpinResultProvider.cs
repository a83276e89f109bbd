/*
 * Turns weights into three symbols in two steps: one weighted draw picks the kind of result, then
 * symbols are taken from a pool of those allowed now. The pool is rebuilt on each call from the
 * secret room's state and the running event, so a change in either counts from the next spin.
 * Triples are tried first, then three different symbols, and a pair is what remains.
 */
using Quenloy.Collection.SecretRoom;
using Quenloy.Slot.Events;

namespace Quenloy.Slot.Outcome;

/// <summary>Draws a triple, a pair or three different symbols by weight.</summary>
/// <param name="test">Lets keys come up whatever the state of the secret room.</param>
public sealed class SpinResultProvider(SpinResultWeights weights, bool test = false) : ISpinProvider
{
    SpinResultWeights _weights = weights;
    GameManagerReference<SecretRoomManager> _secretRoomManager;

    public List<SlotMachineItem> GetSpinResult()
    {
        var pool = Pool(keysAllowed: test || _secretRoomManager.Value is { RoomAvailable: true, KeysCompleted: false });
        // The copy has its own list, so the removal below spares the stored weights; the entries
        // themselves are shared and must not be changed.
        var weights = _weights.Copy();
        weights.tripleWeights.RemoveAll(triple => !pool.Contains(triple.item));

        // Summed after the removal, so a barred triple's weight leaves the total instead of
        // passing to another result.
        var draw = Rng.Range(0, weights.tripleWeights.Sum(triple => triple.weight) + weights.doubleWeight + weights.randomWeight);
        var sum = 0;
        foreach (var triple in weights.tripleWeights)
        {
            sum += triple.weight;
            if (sum >= draw)
            {
                return [triple.item, triple.item, triple.item];
            }
        }

        if (sum + weights.doubleWeight < draw)
        {
            return GetRandomItems();
        }

        // The odd one out always comes last, so that a pair keeps hope alive until the third reel.
        var pair = Take(pool);
        return [pair, pair, Take(pool)];
    }

    public List<SlotMachineItem> GetRandomItems()
    {
        // Completed keys do not bar the key here, as they do in GetSpinResult.
        var pool = Pool(keysAllowed: test || _secretRoomManager.Value is { RoomAvailable: true });
        return [Take(pool), Take(pool), Take(pool)];
    }

    public void SetWeights(SpinResultWeights weights) => _weights = weights;

    public SpinResultWeights GetWeights() => _weights;

    static List<SlotMachineItem> Pool(bool keysAllowed)
    {
        var pool = Enum.GetValues<SlotMachineItem>().ToList();
        if (!keysAllowed)
        {
            pool.Remove(SlotMachineItem.Key);
        }

        if (SlotEventsManager.ActiveEvent is null)
        {
            pool.Remove(SlotMachineItem.Event);
        }

        return pool;
    }

    /// <summary>
    /// Removing the symbol makes successive takes from one pool differ; the pool must not be empty.
    /// </summary>
    static SlotMachineItem Take(List<SlotMachineItem> pool)
    {
        var item = pool.Random();
        pool.Remove(item);
        return item;
    }
}

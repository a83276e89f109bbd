/*
 * Defines what a pack pays out, as objects that carry out their own grant. TempPacksManager calls
 * GetReward on each when a pack is bought, while TempPack calls Clone for saves and for
 * TempPackInfo, so changing such a copy leaves the running pack alone.
 */
using Quenloy.Collection.Chests;

namespace Quenloy.Shop.Packs;

/// <summary>Something that a bought pack grants.</summary>
[Stored("TempPacks.TempPackReward")]
public abstract class TempPackReward
{
    public int amount;

    public abstract void GetReward();

    /// <summary>
    /// A subclass must copy each field that defines its reward, since a save holds clones and would
    /// lose what is left out.
    /// </summary>
    public abstract TempPackReward Clone();
}

/// <summary>An amount of one currency.</summary>
[Stored(TypeName), DocumentType(TypeName)]
public sealed class TempPackCurrencyReward : TempPackReward
{
    const string TypeName = "TempPacks.TempPackCurrencyReward";

    public VelderCurrencyType currencyType;

    public override void GetReward() => ManagersHolder.Get<VelderWallet>()?.Increase(currencyType, amount);

    public override TempPackReward Clone() => new TempPackCurrencyReward { amount = amount, currencyType = currencyType };
}

/// <summary>A number of chests of one kind, opened at once.</summary>
[Stored(TypeName), DocumentType(TypeName)]
public sealed class TempPackChestReward : TempPackReward
{
    const string TypeName = "TempPacks.TempPackChestReward";

    public int chestId;

    GameManagerReference<ChestRewardManager> chestRewardManager;

    public override void GetReward() => chestRewardManager.Value?.ChestRewardProvider.OpenChest(chestId, amount);

    public override TempPackReward Clone() => new TempPackChestReward { amount = amount, chestId = chestId };
}

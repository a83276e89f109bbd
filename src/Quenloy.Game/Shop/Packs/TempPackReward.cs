namespace Quenloy.Shop.Packs;

/// <summary>Something that a bought pack grants.</summary>
[Stored("TempPacks.TempPackReward")]
public abstract class TempPackReward
{
    public int amount;

    public abstract void GetReward();

    public abstract TempPackReward Clone();
}

/// <summary>An amount of one currency.</summary>
[Stored(TypeName), DocumentType(TypeName)]
public sealed class TempPackCurrencyReward : TempPackReward
{
    private const string TypeName = "TempPacks.TempPackCurrencyReward";

    public VelderCurrencyType currencyType;

    public override void GetReward() => ManagersHolder.Get<VelderWallet>()?.Increase(currencyType, amount);

    public override TempPackReward Clone() => new TempPackCurrencyReward { amount = amount, currencyType = currencyType };
}

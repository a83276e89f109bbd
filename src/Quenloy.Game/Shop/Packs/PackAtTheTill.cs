namespace Quenloy.Shop.Packs;

/// <summary>
/// The pack whose purchase is under way, from the tap on its price until the store answers, so that a purchase which the
/// store hands back after a restart finds the pack it buys even when that has run out and gone meanwhile. The store's
/// hand-back resumes it; a purchase that ends, or another that starts, strikes it off.
/// </summary>
[Stored]
public sealed class PackAtTheTill : Owed
{
    public string packId = "";

    public override OwedEnd End => OwedEnd.Resumed;

    public static PackAtTheTill? Find() => Ledger.Find<PackAtTheTill>();
}

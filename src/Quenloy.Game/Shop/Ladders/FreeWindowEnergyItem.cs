namespace Quenloy.Shop.Ladders;

/// <summary>A step of the energy ladder, which names what it pays.</summary>
public sealed class FreeWindowEnergyItem : FreeWindowItem
{
    protected override string GetFormat() => "+{0} " + Localization.Translate("Buttons/Energy");
}

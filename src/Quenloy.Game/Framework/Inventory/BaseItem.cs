namespace Quenloy.Framework.Inventory;

/// <summary>An item, or the template of one. Items of the same database id are equal.</summary>
public class BaseItem : IEquatable<BaseItem>
{
    public BaseItem()
    {
    }

    public BaseItem(ERareType rareType, int cost, string name, string description, bool canBySold)
    {
        RareType = rareType;
        Cost = cost;
        ItemName = name;
        Description = description;
        CanBySold = canBySold;
    }

    public int DatabaseID { get; set; }

    public ERareType RareType { get; set; } = ERareType.Poor;

    public int Cost { get; set; }

    public string Description { get; set; } = "Base Item";

    public string ItemName { get; set; } = "Item";

    public bool CanBySold { get; set; } = true;

    public Sprite? Icon { get; set; }

    public bool IsStack { get; set; }

    public int MaxCountItemInStack { get; set => field = Math.Max(2, value); } = 2;

    public int CurrentCountItemInStack { get; set => field = Math.Max(1, value); } = 2;

    /// <summary>The item has gone into another's stack and is not to be used any more.</summary>
    public bool IsDestroyed { get; private set; }

    public static T GetInstance<T>()
        where T : BaseItem, new() => new();

    /// <summary>Absorbs an item of the same kind, if the stack has room.</summary>
    public bool TryStack(BaseItem item)
    {
        if (!Equals(item) || CurrentCountItemInStack >= MaxCountItemInStack)
        {
            return false;
        }

        CurrentCountItemInStack++;
        item.IsDestroyed = true;
        return true;
    }

    /// <summary>A copy that shares nothing changeable with this item.</summary>
    public virtual BaseItem Copy() => (BaseItem)MemberwiseClone();

    public virtual bool Equals(BaseItem? other) => other?.DatabaseID == DatabaseID;

    public override string ToString() => $"{ItemName}    Type {RareType} \n{Description}\n{(CanBySold ? Cost : "Cant sold this item")}";
}

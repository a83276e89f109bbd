namespace Quenloy.Collection.Chests;

/// <summary>The document "chestConfig": the kinds of chest.</summary>
public sealed class ChestConfig
{
    public ChestReward[] chestData = [];

    /// <summary>One kind of chest. Of its rewards, only cards are paid.</summary>
    public sealed class ChestReward
    {
        public int id;
        public string nameAlias = "";
        public string priceFormula = "";
        public string spriteAlias = "";
        public RewardData[] rewards = [];
    }
}

namespace Quenloy.Shop.Offers;

/// <summary>The document "PartyForThreeConfig": the steps of the weekly offers, and the window and the button of each offer.</summary>
public sealed class PartyForThreeConfig
{
    public const string Name = "PartyForThreeConfig";

    public Item[] items = [];
    public Offer[] offers = [];

    /// <summary>An empty document, when there is none, leaves every offer without an entry.</summary>
    public static PartyForThreeConfig Load() => ManagersHolder.Require<ConfigManager>().TryGetConfig<PartyForThreeConfig>(Name) ?? new();

    public Offer? EntryOf(WeeklyOffer offer) => Array.Find(offers, entry => entry.alias == offer.name);

    public Item[] StepsOf(WeeklyOffer offer) =>
        EntryOf(offer) is { } entry ? Array.FindAll(items, item => entry.offers.Contains(item.id)) : [];

    /// <summary>One step. Its rewards are whole numbers written as texts.</summary>
    public sealed class Item
    {
        public int id;
        public string moneyReward = "0";
        public string energyReward = "0";

        /// <summary>A chest's id.</summary>
        public string chestReward = "0";

        /// <summary>The step is bought in the store.</summary>
        public bool isInApp;
    }

    /// <summary>How one weekly offer is presented.</summary>
    public sealed class Offer
    {
        /// <summary>The offer's name.</summary>
        public string alias = "";

        public string windowAlias = "";
        public string buttonAlias = "";

        /// <summary>The ids of its steps.</summary>
        public int[] offers = [];
    }
}

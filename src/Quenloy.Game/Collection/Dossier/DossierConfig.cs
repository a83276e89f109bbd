using Quenloy.Collection.Teachers;

namespace Quenloy.Collection.Dossier;

/// <summary>The document "dossierConfig": what the dossier knows of each teacher.</summary>
public sealed class DossierConfig
{
    public const string Name = "dossierConfig";

    public Item[] items = [];

    /// <summary>One teacher's file. All but her age and her photos are terms.</summary>
    public sealed class Item
    {
        public TeacherBonusType bonusType;
        public string alias = "";
        public string nameAlias = "";
        public string age = "";
        public string body = "";
        public string preference = "";

        /// <summary>A photo for each level that she can gain; the first is also her title picture.</summary>
        public string[] spriteAlias = [];

        /// <summary>The fact that goes with each photo.</summary>
        public string[] factsAlias = [];
    }
}

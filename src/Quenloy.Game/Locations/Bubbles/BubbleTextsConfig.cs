namespace Quenloy.Locations.Bubbles;

/// <summary>The document "BubbleTexts": when the members speak up, and the formats of the terms that they say.</summary>
public sealed class BubbleTextsConfig
{
    /// <summary>The length of a member's series of tap phrases.</summary>
    public int maxClickCount;

    public TimeSpan clickTimeSpan;
    public TimeSpan idlenessTimeSpan;
    public TimeSpan comebackTimeSpan;

    /// <summary>{0} is the member's id and {1} the tap's place in the series.</summary>
    public string clickedGirlNormalPhraseAlias = "";

    public int clickedGirlNormalPhrasesCount;
    public string clickedGirlCooldownPhraseAlias = "";
    public string comeBackPhrasesAlias = "";
    public int comeBackPhrasesCount;
    public string roomIdlenessPhraseAlias = "";
    public int roomIdlenessPhrasesCount;

    /// <summary>{0} is the member's id.</summary>
    public string progressCompletedPhraseAlias = "";

    public string giftGivenPhraseAlias = "";
    public int giftGivenPhrasesCount;
}

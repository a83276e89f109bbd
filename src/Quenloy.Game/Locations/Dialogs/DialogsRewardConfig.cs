namespace Quenloy.Locations.Dialogs;

/// <summary>The document "DialogsRewards". Both formulas take the dialog level as {0}.</summary>
public sealed class DialogsRewardConfig
{
    public AnswerRewardConfig answerReward = new();

    /// <summary>The hearts that complete a level.</summary>
    public string targetFormula = "";

    /// <summary>The energy paid for completing it.</summary>
    public string rewardFormula = "";
}

/// <summary>The hearts that an answer pays.</summary>
public sealed class AnswerRewardConfig
{
    public int defaultAmount;
    public int correctAmount;
}

/*
 * Fills both forms of the explanation from one teacher. The room calls Show again after a
 * selection or an upgrade, so all texts, the picture and the visibility of the next-level parts
 * are set anew each time.
 */
using Quenloy.Collection.Teachers;

namespace Quenloy.Collection.SecretRoom;

/// <summary>Explains the selected teacher's bonus: in brief on the room's bottom panel, and in full on a sheet over the room.</summary>
public sealed class TeacherInfoPanel
{
    public required Label smallTitle;
    public required Label smallText1;
    public required Label smallText2;
    /// <summary>
    /// Odd labels are topics with the same term for each teacher; the even label after each holds
    /// her own explanation.
    /// </summary>
    public required Label infoPanelText1;
    public required Label infoPanelText2;
    public required Label infoPanelText3;
    public required Label infoPanelText4;
    public required Label infoPanelText5;
    public required Label infoPanelText6;
    public required Label infoPanelText7;
    public required Label infoPanelText8;
    public required SceneObject nextLevelBlock;
    public required Image bonusPicture;

    public void Show(TeacherBonusNew teacher)
    {
        nextLevelBlock.Active = smallText2.Object.Active = !teacher.IsAtLastLevel;
        var reward = $"{teacher.Reward}%";
        // Also asked for at the last level, where the labels that show it are hidden.
        var next = $"{teacher.GetNextReward()}%";
        infoPanelText1.Term = "SecretRoom/Skill";
        infoPanelText3.Term = "SecretRoom/Activation";
        infoPanelText5.Term = "SecretRoom/Upgrade";
        infoPanelText7.Term = "SecretRoom/NextLevel";
        smallText2.SetTerm("SecretRoom/NextLvl", next);

        // The role is the stem of her terms: a role R gives SecretRoom/RBonus, SecretRoom/RGift
        // and so on, so each role needs the full set.
        var hers = $"SecretRoom/{teacher.BonusType.Role}";
        infoPanelText2.SetTerm($"{hers}Bonus", reward);
        infoPanelText4.SetTerm($"{hers}Gift", reward);
        infoPanelText6.Term = $"{hers}Temptation";
        infoPanelText8.SetTerm($"{hers}Increase", next);
        smallTitle.Term = $"{hers}Title";
        smallText1.SetTerm($"{hers}Description", reward);
        bonusPicture.Sprite = Sprite.Load(teacher.BonusType.BonusIcon);
    }
}

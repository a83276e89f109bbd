namespace Quenloy.Collection.Teachers;

/// <summary>Dresses the teacher on its object for her level. She changes when the hearts of a new level have landed.</summary>
public sealed class TeacherClothesView : Component
{
    public required TeacherBonusType teacherBonusType;
    public required IReadOnlyList<Clothes> clothesStates;

    GameManagerReference<TeacherBonusManager> _teachers;

    SkeletonClothesSwitcher Switcher => field ??= new SkeletonClothesSwitcher(Object.Require<RigView>());

    public void UpdateAnimation(TeacherBonusType type)
    {
        var level = _teachers.Value?.GetBonus(type)?.CurrentLevel ?? 0;
        if (clothesStates.OrderBy(state => state.level).LastOrDefault(state => state.level <= level) is { } clothes)
        {
            Switcher.UpdateSkins(clothes.skins);
            Switcher.SetAnimation(clothes.animationIndex);
        }
    }

    protected override void OnCreate()
    {
        this.Subscribe<TeacherExperienceAnimationSignal>(signal =>
        {
            if (!signal.value)
            {
                UpdateAnimation(teacherBonusType);
            }
        });
        UpdateAnimation(teacherBonusType);
    }

    /// <summary>What a teacher wears and how she stands from a level on, counted from 0.</summary>
    public sealed record Clothes(int level, int animationIndex, params string[] skins);
}

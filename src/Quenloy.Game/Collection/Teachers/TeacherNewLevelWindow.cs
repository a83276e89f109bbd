/*
 * Shows a teacher's old level and bar, then switches to the new level when the bar is full. OnInit
 * reads the arguments and the teacher, the animator calls UpdateSliderProgress with values up to
 * 1, and at the end OnLevelShow closes the window. The room's teachers are hidden on appearing and
 * brought back just before closing.
 */
namespace Quenloy.Collection.Teachers;

/// <summary>Celebrates a level that a teacher has gained outside the secret room, and closes by itself.</summary>
public sealed class TeacherNewLevelWindow : AnimatedWindow
{
    public required Label levelText;
    public required Label nameText;
    public required Label bonusText;
    public required Label bonusValue;
    public required Label maxExp;
    public required Slider progressSlider;

    /// <summary>The teachers' pictures, by <see cref="TeacherBonusType"/>.</summary>
    public required SceneObject?[] animations;

    TeacherBonusNew? _data;
    /// <summary>
    /// Stands in when the window is opened without arguments.
    /// </summary>
    TeacherNewLevelArgs _args = new(TeacherBonusType.Spin, OldXp: 0, OldMaxXp: 100, NewMaxXp: 100);

    public void UpdateSliderProgress(float progress)
    {
        if (progress < 1)
        {
            // The cast drops fractions: from 0 to 150, a progress of 0.25 shows 37/150.
            var experience = (int)float.Lerp(_args.OldXp, _args.OldMaxXp, progress);
            maxExp.Text = $"{experience}/{_args.OldMaxXp}";
            progressSlider.Value = experience;
            return;
        }

        OnLevelUpdate();
        maxExp.Object.Active = _data is { IsAtLastLevel: false };
        maxExp.Text = $"0/{_args.NewMaxXp}";
    }

    public void OnLevelUpdate()
    {
        // Without a teacher the sum is null and the text becomes empty.
        levelText.Text = $"{_data?.CurrentLevel + 1}";
        progressSlider.Value = 0;
    }

    public void OnLevelShow()
    {
        SignalBus.Fire(new TeacherHideSignal(false));
        Close();
    }

    protected override void OnInit(WindowArgs args)
    {
        _args = args.Get<TeacherNewLevelArgs>(0) ?? _args;
        _data = ManagersHolder.Get<TeacherBonusManager>()?.GetBonus(_args.Type);
        if (_data is not null)
        {
            // The level has already been raised, and it counts from 0, so unchanged it is the old
            // level as the player knows it. After a rise from 2 to 3 this shows 3, and
            // OnLevelUpdate later shows 4.
            levelText.Text = $"{_data.CurrentLevel}";
            nameText.Term = _data.NameAlias;
            bonusText.SetTerm(_data.ShortDescriptionAlias, "");
            bonusValue.Text = $"{_data.Reward}%";
        }

        progressSlider.MaxValue = _args.OldMaxXp;
        UpdateSliderProgress(0);
        animations[(int)_args.Type]?.Active = true;
    }

    protected override void OnAppearing() => SignalBus.Fire(new TeacherHideSignal(true));
}

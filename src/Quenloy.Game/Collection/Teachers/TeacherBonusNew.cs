namespace Quenloy.Collection.Teachers;

/// <summary>One teacher: her level, and when her running bonus ends.</summary>
[Stored("SecretRoom.TeacherBonusNew")]
public sealed class TeacherBonusNew(TeacherBonusConfig config)
{
    public TeacherBonusType BonusType { get; } = config.Type;

    public DateTime expirationDate;

    int _currentLevel;

#pragma warning disable CS0169 // Levels are no longer earned by experience, but the field is part of the save format.
    readonly int _currentExp;
#pragma warning restore CS0169

    TeacherBonusConfig _config = config;

    /// <summary>Counted from 0; the player sees one more.</summary>
    public int CurrentLevel => _currentLevel;

    /// <summary>The number of levels.</summary>
    public int MaxLevel => _config.levels.Count;

    public bool IsAtLastLevel => _currentLevel >= MaxLevel - 1;

    /// <summary>The bonus, in percent.</summary>
    public int Reward => _config.levels[_currentLevel].reward;

    public int UpgradePrice => IsAtLastLevel ? 0 : _config.levels[_currentLevel + 1].upgradePrice;

    public string NameAlias => _config.aliasKey;

    public string ShortDescriptionAlias => _config.smallDescriptionKey;

    public int GetNextReward() => _config.levels[Clamp(_currentLevel + 1)].reward;

    /// <summary>Raises the level, if there is a higher one. The caller takes the price.</summary>
    public void LevelUp()
    {
        if (IsAtLastLevel)
        {
            return;
        }

        _currentLevel++;
        SignalBus.Fire(new TeacherBonusLevelUpSignal(BonusType));
        AnnounceLevel();
    }

    public void SetLevel(int level)
    {
        _currentLevel = Clamp(level);
        AnnounceLevel();
    }

    /// <summary>Takes over today's entry, which may have fewer levels than the one that was saved.</summary>
    public void UpdateConfig(TeacherBonusConfig config)
    {
        _config = config;
        _currentLevel = Clamp(_currentLevel);
    }

    int Clamp(int level) => Math.Max(0, Math.Min(level, MaxLevel - 1));

    void AnnounceLevel() => SignalBus.Fire(new TeacherBonusUpdatedSignal { Type = BonusType, NewLevel = true });
}

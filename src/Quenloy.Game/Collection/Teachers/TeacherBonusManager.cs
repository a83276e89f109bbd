/*
 * Holds the full list of teachers and a second list of those whose bonus runs. The second refers
 * to objects of the first, so a level or end date changed through one is seen through the other.
 * Initialize fills both, from the new save if it has a version, otherwise from the configs with an
 * older save converted on top; lookups find nobody before that. TryStartBonus adds to the running
 * list, OnUpdate takes out what has expired, and GetSaveContainer copies both lists for storage.
 */
namespace Quenloy.Collection.Teachers;

/// <summary>Keeps the teachers, and starts, extends and ends their timed bonuses.</summary>
public sealed class TeacherBonusManager : Component, IGameManager, ISaveable
{
    public const int SaveContainerVersion = 1;

    // What an older save's experience and levels are worth today.
    const int MoneyPerLot = 10000;
    const int ExperiencePerLot = 185;
    const int OldLevelsPerLevel = 2;

    readonly List<TeacherBonusNew> _currentBonuses = [];
    List<TeacherBonusNew> _bonuses = [];

    public void Initialize(TeacherBonusSaveContainer? save, TeacherBonusNewSaveContainer? newSave, TeacherBonusConfigs configs)
    {
        _currentBonuses.Clear();
        if (newSave is { version: > 0 })
        {
            Restore(newSave, configs);
            return;
        }

        _bonuses = configs.bonusConfigs.ConvertAll(config => new TeacherBonusNew(config));
        if (save is not null)
        {
            Convert(save);
        }
    }

    public TeacherBonusNew? GetBonus(TeacherBonusType type) => FirstOf(type, _bonuses);

    /// <summary>The teacher of a type, but only while her bonus is running.</summary>
    public TeacherBonusNew? GetRunningBonus(TeacherBonusType type) => FirstOf(type, _currentBonuses);

    public IReadOnlyList<TeacherBonusNew> GetAllBonuses() => _bonuses;

    public IReadOnlyList<TeacherBonusNew> GetCurrentBonuses() => _currentBonuses;

    public bool IsBonusActive() => _currentBonuses.Count > 0;

    public void LvlUp(TeacherBonusType type) => GetBonus(type)?.LevelUp();

    /// <summary>Starts a teacher's bonus. A running one is extended if <paramref name="additional"/> is set.</summary>
    /// <returns>False when there is no such teacher.</returns>
    public bool TryStartBonus(TeacherBonusType type, TimeSpan duration, bool additional)
    {
        // A running bonus keeps its remaining time: with 10 minutes left, adding 30 gives 40.
        // Without additional nothing changes, yet the answer is still true. No started signal is
        // fired on this path.
        if (GetRunningBonus(type) is { } running)
        {
            if (additional)
            {
                running.expirationDate += duration;
            }

            return true;
        }

        if (!RunUntil(type, Clock.Now + duration))
        {
            return false;
        }

        SignalBus.Fire(new TeacherBonusStartedSignal { Type = type });
        return true;
    }

    public object GetSaveContainer() => new TeacherBonusNewSaveContainer
    {
        version = SaveContainerVersion,
        bonuses = [.. _bonuses],
        currentBonuses = [.. _currentBonuses],
    };

    protected override void OnUpdate()
    {
        // Searches afresh after each removal, since removing from a list inside a foreach over it
        // would throw on the next step. The teacher leaves the list before the signal, so a
        // handler that asks for her running bonus gets null.
        while (_currentBonuses.Find(static teacher => Clock.Now >= teacher.expirationDate) is { } expired)
        {
            _currentBonuses.Remove(expired);
            SignalBus.Fire(new TeacherBonusEndedSignal { Type = expired.BonusType });
        }
    }

    static TeacherBonusNew? FirstOf(TeacherBonusType type, List<TeacherBonusNew> teachers)
    {
        foreach (var teacher in teachers)
        {
            if (teacher.BonusType == type)
            {
                return teacher;
            }
        }

        return null;
    }

    bool RunUntil(TeacherBonusType type, DateTime end)
    {
        if (GetBonus(type) is not { } teacher)
        {
            return false;
        }

        teacher.expirationDate = end;
        _currentBonuses.Add(teacher);
        return true;
    }

    void Restore(TeacherBonusNewSaveContainer save, TeacherBonusConfigs configs)
    {
        _bonuses = save.bonuses;
        foreach (var running in save.currentBonuses ?? [])
        {
            // Goes by type, so that the running list gets the object in _bonuses and not a
            // separately stored one. A bonus that expired in the meantime is added too, and the
            // next OnUpdate ends it with its signal.
            RunUntil(running.BonusType, running.expirationDate);
        }

        foreach (var teacher in _bonuses.Where(teacher => teacher.BonusType != TeacherBonusType.None))
        {
            if (configs.bonusConfigs.Find(entry => entry.Type == teacher.BonusType) is { } config)
            {
                teacher.UpdateConfig(config);
            }
        }
    }

    void Convert(TeacherBonusSaveContainer save)
    {
        var wallet = ManagersHolder.Require<VelderWallet>();
        // Multiplies before dividing: 37 experience gives 370000 / 185 = 2000 money, while 37 /
        // 185 in whole numbers would be 0.
        wallet.Increase(VelderCurrencyType.Money, wallet.GetCurrency(VelderCurrencyType.Experience) * MoneyPerLot / ExperiencePerLot);
        foreach (var teacher in _bonuses)
        {
            if (save.Bonuses?.Find(candidate => candidate.BonusType == teacher.BonusType) is { } old)
            {
                // Halves the old level, rounding down, so 5 becomes 2; SetLevel then limits it to
                // the teacher's table.
                teacher.SetLevel(old._currentLevel / OldLevelsPerLevel);
            }
        }

        foreach (var running in save.CurrentBonuses ?? [])
        {
            RunUntil(running.BonusType, running.expirationDate);
        }
    }
}

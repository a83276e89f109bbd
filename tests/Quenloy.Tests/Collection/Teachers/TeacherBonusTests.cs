/*
 * Checks the teachers' bonuses through their manager, without entering the room: how running time
 * is added up and ends, and how saved data is brought into line with the current levels. The save
 * is prepared before the game starts, so loading does the conversion and the asserts look at the
 * result. After time away or a restart the manager is fetched again from the game.
 */
using Quenloy.Collection.Teachers;

namespace Quenloy.Tests.Collection.Teachers;

public sealed class TeacherBonusTests
{
    [Fact]
    public void A_bonus_is_extended_only_on_request_survives_a_restart_and_ends_on_time()
    {
        using var game = TestGame.AfterTutorial();
        var started = game.Record<TeacherBonusStartedSignal>();
        var teachers = game.Manager<TeacherBonusManager>();
        // The first call starts an hour, the second is ignored because a bonus is running, and the
        // third adds an hour without a second start signal. That makes 120 minutes.
        foreach (var additional in (bool[])[false, false, true])
        {
            teachers.TryStartBonus(TeacherBonusType.Raid, TimeSpan.FromHours(1), additional);
        }

        teachers.LvlUp(TeacherBonusType.Raid);
        Assert.Single(started);

        game.Away(TimeSpan.FromMinutes(119));
        Assert.Equal(1, game.Manager<TeacherBonusManager>().GetRunningBonus(TeacherBonusType.Raid)?.CurrentLevel);

        var ended = game.Record<TeacherBonusEndedSignal>();
        // After 119 of the 120 minutes away, this last minute takes the bonus past its end.
        game.Pause(TimeSpan.FromMinutes(1));
        game.Wait(0.1f);
        Assert.Equal(TeacherBonusType.Raid, Assert.Single(ended).Type);
        Assert.Empty(game.Manager<TeacherBonusManager>().GetCurrentBonuses());
    }

    [Fact]
    public void A_saved_level_beyond_the_current_table_becomes_its_last()
    {
        using var game = TestGame.AfterTutorial(prepare: save =>
        {
            var levels = Enumerable.Repeat(new TeacherBonusLevelConfig(), 20).ToList();
            var veteran = new TeacherBonusNew(new TeacherBonusSpinConfig { levels = levels });
            veteran.SetLevel(19);
            save.Put(new TeacherBonusNewSaveContainer { version = 1, bonuses = [veteran] });
        });

        var coach = game.Manager<TeacherBonusManager>().GetBonus(TeacherBonusType.Spin)!;
        // The saved level 19 has been cut to the last one, where levelling up changes nothing, the
        // price is 0 and the next reward is the present one.
        coach.LevelUp();

        Assert.Equal((coach.MaxLevel - 1, 0, coach.Reward), (coach.CurrentLevel, coach.UpgradePrice, coach.GetNextReward()));
    }

    [Fact]
    public void An_older_save_is_converted_once()
    {
        using var game = TestGame.AfterTutorial(money: 0, prepare: save =>
        {
            var old = new TeacherBonus { BonusType = TeacherBonusType.Spin, _currentLevel = 7, expirationDate = Clock.Now.AddHours(1) };
            save.Wallet.SetCurrency(VelderCurrencyType.Experience, 370);
            save.Put(new TeacherBonusSaveContainer { Bonuses = [old], CurrentBonuses = [old] });
        });

        // The conversion has been paid out once by now; another one on this start would show in
        // the money, which began at 0.
        game.Restart();

        Assert.Equal(20000, game.Balance(VelderCurrencyType.Money));
        Assert.Equal(3, game.Manager<TeacherBonusManager>().GetRunningBonus(TeacherBonusType.Spin)?.CurrentLevel);
    }
}

using Quenloy.Collection.SecretRoom;
using Quenloy.Collection.Teachers;

namespace Quenloy.Playtest.Driving;

/// <summary>Short ways into the secret room.</summary>
public static class SecretRoomPlay
{
    /// <summary>Saves a player who has all the keys, and a coach, a nurse and a principal at these levels, counted from 0.</summary>
    public static void OpenSecretRoom(this PreparedSave save, int coach = 0, int nurse = 0, int principal = 0)
    {
        save.SetLevel(1);
        save.Wallet.SetCurrency(VelderCurrencyType.Keys, SecretRoomManager.TotalKeys);
        save.Put(new TeacherBonusNewSaveContainer
        {
            version = TeacherBonusManager.SaveContainerVersion,
            bonuses =
            [
                Teacher(new TeacherBonusSpinConfig(), coach),
                Teacher(new TeacherBonusRaidConfig(), nurse),
                Teacher(new TeacherBonusDressingConfig(), principal),
            ],
        });
    }

    public static void EnterSecretRoom(this GameDriver game)
    {
        game.Tap("SecretRoomButton");
        game.Wait(GameDriver.SettleSeconds);
    }

    // The blank rows only make room for the level: the game puts today's table in their place.
    static TeacherBonusNew Teacher(TeacherBonusConfig config, int level)
    {
        config.levels = [.. Enumerable.Repeat(new TeacherBonusLevelConfig(), level + 1)];
        var teacher = new TeacherBonusNew(config);
        teacher.SetLevel(level);
        return teacher;
    }
}

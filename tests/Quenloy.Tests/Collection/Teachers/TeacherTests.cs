/*
 * Follows what the player sees when a teacher gains a level, in the room and in the level-up
 * window. The first test looks at the coach's figure and level during the animation and again
 * after it. The second opens the window with given experience figures, then lets the manager open
 * it by a level gained elsewhere, and checks that the room still works.
 */
using Quenloy.Collection.Teachers;
using static Quenloy.Collection.Teachers.TeacherBonusType;

namespace Quenloy.Tests.Collection.Teachers;

public sealed class TeacherTests
{
    [Fact]
    public void A_teacher_changes_clothes_when_the_hearts_have_landed()
    {
        using var game = TestGame.AfterTutorial(money: 500_000, prepare: save => save.OpenSecretRoom(coach: 1));
        game.EnterSecretRoom();
        var figure = game.Find("Coach").Find<RigView>()!;
        game.Tap("Upgrade");
        game.Wait(1);
        // One second in, the hearts are still flying: the level shown, one more than CurrentLevel,
        // and the clothes are the old ones, and other teachers cannot be chosen.
        Assert.Equal(("2", "everyday"), (game.TextOf("Coach/Level"), figure.State.Current(0)!.Animation.Name));
        Assert.False(game.CanTap("Nurse"));

        game.WaitUntil(() => game.CanTap("Nurse"));
        Assert.Equal(("3", "smart"), (game.TextOf("Coach/Level"), figure.State.Current(0)!.Animation.Name));
    }

    [Fact]
    public void The_level_up_window_fills_its_bar_and_leaves_by_itself()
    {
        using var game = TestGame.AfterTutorial(prepare: save => save.OpenSecretRoom(nurse: 2));
        game.Open(WindowsList.TeacherNewLevelWindow, new TeacherNewLevelArgs(Raid, OldXp: 50, OldMaxXp: 200, NewMaxXp: 350));
        Assert.Equal("50/200", game.Find<TeacherNewLevelWindow>().maxExp.Text);
        // The bar starts at 50/200, fills up and begins the new level at 0/350.
        game.WaitUntil(() => game.Shows("0/350") && game.Shows("40%"));
        game.WaitForClose(WindowsList.TeacherNewLevelWindow);

        // A level gained outside the room opens it with nothing to go by.
        game.Manager<TeacherBonusManager>().LvlUp(Spin);
        game.WaitForWindow(WindowsList.TeacherNewLevelWindow);
        game.WaitForClose(WindowsList.TeacherNewLevelWindow);
        game.EnterSecretRoom();
        Assert.True(game.CanTap("Coach") && game.CanTap("Upgrade"));
    }
}

/*
 * Opens the gifts window on a prepared save and compares the marks that show in each girl's row
 * with the stages she has played.
 */
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Screens;

namespace Quenloy.Tests.Locations.Stages;

public sealed class PurchasesWindowTests
{
    [Fact]
    public void Each_row_ticks_exactly_the_stages_behind_its_girl_and_all_of_them_once_she_has_finished()
    {
        int[] stages = [1, 3, 7];
        using var game = TestGame.AfterTutorial(money: 900_000, prepare: save => save.PlayStages(0, stages));
        game.GoTo(ContainerType.Location);
        game.Tap("Gifts");
        game.WaitForWindow(WindowsList.LocationPurchasesWindow);
        game.Wait(1);

        var rows = game.Find<LocationsPurchasesWindow>().purchasesItemsHolder.Children;
        Assert.Equal(stages, rows.Select(row => Ticked(row.Get<LocationPurchasesItemView>()!.progress)));
    }

    static int Ticked(ProgressView bar)
    {
        // A mark counts when its centre lies inside the rectangle of the strip that holds the
        // marks, so one outside it is not ticked, and a hidden strip counts as 0.
        var strip = bar.doneMarks!.Parent!;
        return strip.ActiveInHierarchy ? bar.doneMarks.Children.Count(mark => strip.WorldRect.Contains(mark.WorldRect.Centre)) : 0;
    }
}

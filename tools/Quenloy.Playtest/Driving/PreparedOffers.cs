using Quenloy.Collection.Cards;
using Quenloy.Shop.Offers;

namespace Quenloy.Playtest.Driving;

/// <summary>Puts a save where the shop's chests, the offers and the calendar are within reach.</summary>
public static class PreparedOffers
{
    /// <summary>As after the first finished project, which also lets the weekly offers run.</summary>
    public static void UnlockChests(this PreparedSave save) => save.Container<CollectionSaveContainer>().isGirlUnlocked = true;

    /// <summary>Makes the calendar's day with this index, counted from 0, due at the next start.</summary>
    public static void MakeCalendarDue(this PreparedSave save, int index)
    {
        save.Data.PutData(WeeklyOfferManager.FirstLogTimeKey, Clock.Now.AddDays(-index - 2));
        save.Data.PutData(WeeklyOfferManager.RewardDataTimeKey, Clock.Now.AddHours(-30));
        save.Data.PutData(WeeklyOfferManager.RewardDataIndexKey, index);
    }

    /// <summary>Moves the clock on to the next time that it is this hour of this weekday.</summary>
    public static void AdvanceTo(this GameDriver game, DayOfWeek day, double hour)
    {
        var then = game.Clock.Now.StartOfWeek(day, 0).AddHours(hour);
        game.Clock.Advance((then < game.Clock.Now ? then.AddDays(DateTimeExtensions.DaysPerWeek) : then) - game.Clock.Now);
    }
}

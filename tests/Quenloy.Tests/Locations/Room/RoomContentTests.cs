/*
 * Guards the agreement between the separately kept descriptions of the rooms: location and menu
 * configuration, purchase plans, room prefabs, sprites and translations. The first test walks the
 * rooms by index and compares ids, counts and names across them. The second loads each nearly
 * finished room and checks that no visible gift is drawn under the bottom buttons, with Drawn
 * giving the area a gift really covers.
 */
using Quenloy.Locations;
using Quenloy.Locations.Map;
using Quenloy.Locations.Room;
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Screens;

namespace Quenloy.Tests.Locations.Room;

public sealed class RoomContentTests
{
    [Fact]
    public void Documents_plans_art_and_terms_describe_the_same_rooms()
    {
        using var game = TestGame.AfterTutorial();
        var purchases = game.Manager<LocationPurchasesManager>();
        var rooms = game.Manager<LocationsController>().LocationsGirlsConfig.locations;
        var menu = LocationsMenuConfig.Load(MapLayout.MenuConfig)!;
        Assert.Equal(game.Manager<LocationsController>().TotalLocationsCount, menu.locations.Count);
        Assert.All(menu.locations, place => Assert.NotNull(Sprite.Find($"rooms/{place.image}")));

        List<string> gifts = [];
        foreach (var (index, room) in rooms.Index())
        {
            var slots = Resources.Load<LocationProgressView>(LocationView.PathOf(index))!.gifts;
            // Sequences are compared in order, so the girls must be listed alike in the
            // configuration, the prefab and the purchase plan, not merely be the same set.
            Assert.Equal(room.girls.Select(girl => girl.id), slots.Select(slot => slot.girlId));
            Assert.Equal(room.girls.Select(girl => girl.id), purchases.GetGirls(index).Select(girl => girl.id));

            // A member is complete when all her gifts are shown and she is on her last animation, so both must run out with her stages.
            foreach (var slot in slots)
            {
                var stages = purchases.GetStages(index, slot.girlId);
                Assert.Equal([StageType.Gift, StageType.Dialog], stages[..2]);
                Assert.Equal(stages.Count(stage => stage == StageType.Gift), slot.items.Length);
                // One animation more than the dialogs, since she already has one before the first
                // dialog. A plan of 4 gifts and 3 dialogs, for example, needs 4 gift items and 4
                // animations.
                Assert.Equal(stages.Count(stage => stage == StageType.Dialog) + 1, slot.girl.animatedModel.Data.Animations.Count);
                Assert.NotNull(Sprite.Find($"avatars/{string.Format(menu.avatarAlias, slot.girlId)}"));
                gifts.AddRange(slot.items.Select(gift => gift.Sprite!.Name));
            }
        }

        // The list gathers gifts across the rooms, so a sprite used in two different rooms fails
        // as well as one used twice in the same room.
        Assert.Distinct(gifts);
        var terms = rooms.SelectMany(room => room.girls).Select(girl => girl.name).Concat(menu.locations.Select(place => place.name));
        // The names of girls and places serve as translation keys. Except leaves those that a
        // language's table lacks, so a failure shows the missing ones.
        Assert.All(Localization.Languages, language => Assert.Empty(terms.Except(Localization.TableOf(language).Keys)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void No_gift_stands_behind_the_buttons_along_the_rooms_foot(int room)
    {
        // Six of seven stages per girl brings out many gifts while the room stays unfinished, so
        // no celebration covers it.
        using var game = TestGame.AfterTutorial(level: room, prepare: save => save.PlayStages(room, 6, 6, 6));
        game.GoTo(ContainerType.Location);
        var buttons = new[] { "Gifts", "FreeMoney", "Chat" }.Select(name => game.Find(name).WorldRect).ToList();

        // Gifts not yet given are inactive and skipped. A gift whose stage is beyond the sixth is
        // therefore not checked here.
        var gifts = game.Find<LocationProgressView>().gifts.SelectMany(slot => slot.items).Where(gift => gift.Object.ActiveInHierarchy);
        Assert.All(gifts, gift => Assert.DoesNotContain(buttons, button => button.Overlaps(Drawn(gift))));
    }

    // The part of a gift's square that its picture fills, as the picture is drawn whole in the middle of it.
    static Rect Drawn(Image gift)
    {
        // The smaller of the two ratios keeps the whole picture inside the square. A 200 by 100
        // sprite in a 100 by 100 square gets min(0.5, 1) = 0.5 and is drawn 100 by 50, leaving
        // empty bands that may overlap a button.
        var square = gift.Object.WorldRect;
        var shape = gift.Sprite!.Size;
        var fit = Math.Min(square.Width / shape.X, square.Height / shape.Y);
        return Rect.Centred(square.Centre, shape * fit);
    }
}

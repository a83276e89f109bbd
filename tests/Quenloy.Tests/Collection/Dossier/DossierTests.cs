/*
 * Plays the dossier window through the test game and checks its pages, its level purchases and its
 * content. InDossier starts a game with the secret room open at given teacher levels, walks in and
 * opens the dossier, which begins on the coach's file. Taps and waits then drive the interface by
 * element name, and the asserts read texts, balances and open windows. The content test needs no
 * window: it compares the configuration with the bonuses, the sprites and the language tables.
 */
using Quenloy.Collection.Dossier;
using Quenloy.Collection.Teachers;

namespace Quenloy.Tests.Collection.Dossier;

public sealed class DossierTests
{
    /// <summary>
    /// With level 2 the pages are 1, 2 and the locked 3, so the next arrow leads from 3/5 back to
    /// 1/5. At 5 there is no further level to offer, and at 0 the locked first page is the only
    /// one, so the arrow stays on it.
    /// </summary>
    [Theory]
    [InlineData(2, "NextPhoto", "2/5", "3/5 locked", "1/5", "2/5")]
    [InlineData(2, "PreviousPhoto", "2/5", "1/5", "3/5 locked")]
    [InlineData(5, "NextPhoto", "5/5", "1/5")]
    [InlineData(0, "PreviousPhoto", "1/5 locked", "1/5 locked")]
    public void The_pages_go_round_the_levels_gained_and_the_next_one(int level, string arrow, params string[] pages)
    {
        using var game = InDossier(coach: level, nurse: 1);
        foreach (var page in pages)
        {
            Assert.Equal(page, game.TextOf("Page") + (game.IsVisible("BuyLevel") ? " locked" : ""));
            game.Tap(arrow);
        }
    }

    [Fact]
    public void A_level_bought_here_is_celebrated_in_the_room_and_the_dossier_returns_on_its_page()
    {
        using var game = InDossier(coach: 1, nurse: 1);
        Array.ForEach(["NurseTab", "PrincipalTab", "NextPhoto", "BuyLevel"], game.Tap);
        game.WaitForClose(WindowsList.DossierWindow);
        game.WaitForWindow(WindowsList.DossierWindow);
        Assert.Equal(("The nurse", "Fact 02"), (game.TextOf("DossierWindow/Title"), game.TextOf("FactTitle")));
        // The nurse's second level costs 350,000 of the 500,000 that InDossier gives.
        Assert.Equal(150_000, game.Balance(VelderCurrencyType.Money));

        game.Tap("Close");
        game.WaitUntil(() => game.CanTap("Upgrade") && game.CanTap("Principal"));
        Assert.False(game.IsVisible("Unread"));
        Assert.Equal("Second wind", game.TextOf("BonusTitle"));
    }

    [Fact]
    public void A_level_that_the_dossier_could_not_pay_for_does_not_bring_it_back_later()
    {
        using var game = InDossier(coach: 1, nurse: 1, money: 0);
        Array.ForEach(["NextPhoto", "BuyLevel"], game.Tap);
        game.WaitForWindow(WindowsList.InappShopWindow);
        game.CloseWindows();

        // The money now suffices, so a dossier purchase still remembered from the failed attempt
        // would show itself after this upgrade by opening the window again.
        game.SetBalance(VelderCurrencyType.Money, 1_000_000);
        game.Tap("Nurse");
        game.Tap("Upgrade");
        game.WaitUntil(() => game.CanTap("Upgrade"));
        game.Wait(1);

        Assert.Equal(2, game.Manager<TeacherBonusManager>().GetBonus(TeacherBonusType.Raid)!.CurrentLevel);
        Assert.Empty(game.OpenWindows);
    }

    [Fact]
    public void Every_level_of_every_teacher_has_a_photo_and_a_fact_in_each_language()
    {
        using var game = TestGame.AfterTutorial();
        var files = game.Manager<ConfigManager>().TryGetConfig<DossierConfig>(DossierConfig.Name)!.items;
        foreach (var teacher in game.Manager<TeacherBonusManager>().GetAllBonuses())
        {
            var file = Assert.Single(files, item => item.bonusType == teacher.BonusType);
            // Levels run from 0 to MaxLevel - 1 and level 0 has no page, hence one photo and one
            // fact fewer than MaxLevel.
            Assert.Equal((teacher.MaxLevel - 1, teacher.MaxLevel - 1), (file.spriteAlias.Length, file.factsAlias.Length));
            Assert.All(file.spriteAlias, photo => Assert.NotNull(Sprite.Find($"dossier/photos/{photo}")));
            string[] terms = [file.alias, file.nameAlias, file.body, file.preference, .. file.factsAlias];
            Assert.All(Localization.Languages, language => Assert.Empty(terms.Except(Localization.TableOf(language).Keys)));
        }
    }

    static TestGame InDossier(int coach, int nurse, long money = 500_000)
    {
        var game = TestGame.AfterTutorial(money: money, prepare: save => save.OpenSecretRoom(coach, nurse));
        game.EnterSecretRoom();
        game.Tap("Dossier");
        game.WaitForWindow(WindowsList.DossierWindow);
        return game;
    }
}

/*
 * Parses the game's config documents and checks that they agree. The stage lists decide how many
 * dialogs, animations and photos a girl must have, while her id leads to her chat, clothes, card
 * and phrases. Girls feeds these checks, StagesOf counts her stages of one type, and
 * AssertTranslated looks terms up in the table of each language.
 */
using Quenloy.Locations;
using Quenloy.Locations.Bubbles;
using Quenloy.Locations.Chat;
using Quenloy.Locations.Dialogs;
using Quenloy.Locations.Dressing;
using Quenloy.Locations.Stages;
using Quenloy.Shop.Vip;

namespace Quenloy.Tests.Locations;

/// <summary>Holds the members' documents against each other, the art and the terms.</summary>
public sealed class StoryContentTests : IDisposable
{
    readonly Bench _bench = new();

    /// <summary>
    /// The document is parsed again on each use, so changes that one loop made to a girl would not
    /// reach the next.
    /// </summary>
    static IEnumerable<GirlView> Girls => Config<LocationsGirlsConfig>("LocationsGirls").locations.SelectMany(room => room.girls);

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Every_dialog_stage_has_a_mood_and_three_lines_with_one_right_answer_each()
    {
        foreach (var girl in Girls)
        {
            var dialogs = StagesOf(girl, StageType.Dialog);
            // The rig holds one animation more than there are dialog stages, so a girl with two
            // dialogs needs three.
            Assert.Equal(dialogs + 1, RigData.Load(girl.dialogAnimation).Animations.Count);
            // Dialog documents are numbered from 1, and the number fills the slot in the girl's
            // dialogConfig.
            for (var number = 1; number <= dialogs; number++)
            {
                var walk = new DialogsProvider();
                var lines = 0;
                var document = TextAsset.Find(string.Format(girl.dialogConfig, number))!;
                // A null line ends the walk. The count goes up in the loop's step, so it equals
                // the number of lines seen.
                for (var line = walk.Initialize(document.Text); line is not null; line = walk.GetNext(), lines++)
                {
                    Assert.Equal(3, line.reactions.Count);
                    Assert.Single(line.reactions, reaction => reaction.isCorrect.value);
                    AssertTranslated([line.question.value]);
                    line.reactions.ForEach(reaction => AssertTranslated([reaction.playerReply.value, reaction.girlReply.value]));
                }

                Assert.Equal(3, lines);
            }
        }
    }

    [Fact]
    public void Every_gift_and_VIP_level_has_its_own_photo_and_every_locked_photo_a_price()
    {
        var config = Config<PhotoConfig>("PhotoConfig");
        var chats = config.chats.ToDictionary(chat => chat.girlId);
        // A repeated message id would already throw here, as would a repeated girl in the chats.
        var messages = config.messages.ToDictionary(message => message.id);

        Assert.All(Girls, girl => Assert.Equal(StagesOf(girl, StageType.Gift), chats[girl.id].messagesId.Count));
        Assert.Equal(Config<VipClubConfig>("VipClubConfig").levelConfigs.Count, chats[config.vipId].messagesId.Count);
        // Comparing the sorted lists catches both a message that no chat uses and one that two
        // chats share, since the shared id would then appear twice.
        Assert.Equal(messages.Keys.Order(), config.chats.SelectMany(chat => chat.messagesId).Order());
        // The rule holds both ways: a chat with a VIP message must have a price, and a chat
        // without one must not.
        Assert.All(config.chats, chat => Assert.Equal(chat.messagesId.Exists(id => messages[id].isVip), chat.price > 0));
        Assert.All(config.messages, message => Assert.NotNull(Sprite.Find($"photos/{message.spriteName}")));
        Assert.Distinct(config.messages.Select(message => message.spriteName));
        AssertTranslated(config.messages.Select(message => message.textMessageAlias));
        Assert.Empty(_bench.Errors);
    }

    [Fact]
    public void Every_girl_has_a_card_and_both_looks_of_every_slot_of_the_panel()
    {
        var panel = Config<DressingPanelItemsListConfig>("DressingPanel").dressingPanelItems;
        var clothes = Config<GirlClothesList>("DressingItems").girls.ToDictionary(girl => girl.girlId, girl => girl.items);
        foreach (var girl in Girls)
        {
            var rig = RigData.Load(girl.dialogAnimation);
            var skins = clothes[girl.id].SelectMany(item => item.defaultSkins.Concat(item.specialSkins));
            // The order counts as well as the set: clothes must list the slots in the order of the
            // panel.
            Assert.Equal(panel.Select(item => item.type), clothes[girl.id].Select(item => item.type));
            Assert.All(skins, skin => Assert.NotNull(rig.FindSkin(skin)));
            Assert.NotNull(Sprite.Find($"dressing/cards/girl{girl.id}"));
        }
    }

    [Fact]
    public void Every_phrase_that_a_bubble_can_draw_exists()
    {
        var config = Config<BubbleTextsConfig>("BubbleTexts");

        AssertTranslated(Numbered(config.comeBackPhrasesAlias, config.comeBackPhrasesCount));
        AssertTranslated(Numbered(config.roomIdlenessPhraseAlias, config.roomIdlenessPhrasesCount));
        AssertTranslated(Numbered(config.giftGivenPhraseAlias, config.giftGivenPhrasesCount));
        foreach (var girl in Girls)
        {
            AssertTranslated([string.Format(config.progressCompletedPhraseAlias, girl.id)]);
            // The first formatting fills in the girl and puts "{0}" where the number goes, which
            // Numbered then fills. For girl 2 an alias such as "click_{0}_{1}" becomes
            // "click_2_{0}", then "click_2_1" and so on up to maxClickCount.
            AssertTranslated(Numbered(string.Format(config.clickedGirlNormalPhraseAlias, girl.id, "{0}"), config.maxClickCount));
        }

        static IEnumerable<string> Numbered(string format, int count) =>
            Enumerable.Range(1, count).Select(n => string.Format(format, n));
    }

    static T Config<T>(string name)
        where T : class =>
        DocumentJson.Parse<T>(TextAsset.Find($"config/{name}")!.Text)!;

    /// <summary>
    /// Single makes a girl who is missing from the stages document, or listed twice, fail the test
    /// instead of counting as zero.
    /// </summary>
    static int StagesOf(GirlView girl, StageType type) =>
        Config<LocationsPurchasesConfig>("Stages").locations
            .SelectMany(room => room.girls)
            .Single(candidate => candidate.id == girl.id).stages
            .Count(stage => stage == type);

    static void AssertTranslated(IEnumerable<string?> terms)
    {
        foreach (var table in Localization.Languages.Select(Localization.TableOf))
        {
            // The term itself is the failure message, so a failed run names the missing key.
            Assert.All(terms, term => Assert.True(table.ContainsKey(term!), term));
        }
    }
}

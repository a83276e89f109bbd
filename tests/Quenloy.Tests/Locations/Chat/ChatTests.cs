/*
 * Tests the photo chats: how messages arrive and are saved, how the chat button counts them, and
 * how a locked chat is bought. Stages played in the prepared save decide which photos have been
 * earned, and the photo manager holds the messages, newest first. Most tests enter the room
 * through InRoom, then tap through the interface and compare labels, balances or saved state.
 * Restart and Kill are used to check what survives the end of a game.
 */
using Quenloy.Locations.Chat;
using Quenloy.MainScreen.Screens;

namespace Quenloy.Tests.Locations.Chat;

public sealed class ChatTests
{
    /// <summary>
    /// The price is tested exactly: this amount buys the chat and leaves 0, and one less buys
    /// nothing.
    /// </summary>
    const int OdilesPrice = 40_000;

    [Fact]
    public void The_first_gift_brings_the_button_and_its_photo_is_still_read_after_a_restart()
    {
        using var game = InRoom(money: 900_000, 0, 0, 0);
        Assert.False(game.IsVisible("Chat"));

        game.Tap("Gifts");
        game.Tap("BuyStage1");
        game.WaitUntil(() => game.IsVisible("Chat"));
        // The button is seen before it can be tapped, so the test waits for each state in turn.
        Assert.False(game.CanTap("Chat"));
        game.WaitUntil(() => game.CanTap("Chat"));
        Assert.Equal("1", game.TextOf("Chat"));

        game.Tap("Chat");
        game.Tap("Photo11");
        game.WaitUntil(() => game.Shows("Maren 1/1"));
        // With a single photo there is nothing to move to, so the arrow is missing.
        Assert.False(game.IsVisible("Previous"));

        game.Restart();
        Assert.True(Assert.Single(game.Manager<PhotoManager>().Messages).isRead);
    }

    [Fact]
    public void Photos_missed_when_the_game_ended_arrive_at_the_next_start_once()
    {
        using var game = TestGame.AfterTutorial(prepare: save =>
        {
            // The five stages have earned photos 11, 12 and 13, but the save holds a message for
            // 11 alone.
            save.PlayStages(0, 5, 0, 0);
            save.Put(new MessageSaveContainer { messages = [new() { messageId = 11 }] });
        });

        // The game has already started once with this save. A second start must not deliver 12 and
        // 13 again.
        game.Restart();

        Assert.Equal([13, 12, 11], game.Manager<PhotoManager>().Messages.Select(message => message.messageId));
    }

    [Fact]
    public void Chats_are_listed_by_their_newest_message_and_only_the_opened_one_is_read()
    {
        using var game = InRoom(money: 0, 0, 0, 0);
        const int Dropped = 999;
        // 999 belongs to no chat and 12 comes twice, so the list tests a message that cannot be
        // shown and a repeated one.
        Array.ForEach([11, 21, Dropped, 12, 12], game.Manager<PhotoManager>().AddMessage);

        game.Tap("Chat");
        game.Wait(1);

        // Chat 1 stands before chat 2 because 12 arrived after 21. Chat 100 leads the list and
        // cannot be tapped.
        Assert.Equal([100, 1, 2], game.Find<ChatWindow>().GetChatList().Select(chat => chat.ChatId));
        var shown = game.Find<ChatWindow>().Object.FindAll<GirlPhoto>();
        Assert.Equal(["Photo11", "Photo12", "Photo12"], shown.Select(photo => photo.Object.Name));
        Assert.False(game.CanTap("Chat100"));
        var unread = game.Manager<PhotoManager>().Messages.Where(message => !message.isRead);
        // Opening showed chat 1 and read its messages. 21 in the other chat and 999 stay unread.
        Assert.Equal([Dropped, 21], unread.Select(message => message.messageId));
    }

    /// <summary>
    /// 999 alone brings no button. Together with 11 the badge says 1, not 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 999 }, false, "")]
    [InlineData(new[] { 999, 11 }, true, "1")]
    public void The_button_counts_only_the_messages_that_a_chat_can_show(int[] saved, bool shown, string badge)
    {
        using var game = TestGame.AfterTutorial(prepare: save =>
        {
            save.PlayStages(0, 0, 0, 0);
            save.Put(new MessageSaveContainer { messages = [.. saved.Select(id => new PhotoManager.MessageStatus { messageId = id })] });
        });
        game.GoTo(ContainerType.Location);

        Assert.Equal(shown, game.IsVisible("Chat"));
        if (shown)
        {
            Assert.Equal(badge, game.TextOf("Chat"));
            game.Tap("Chat");
            game.CloseWindows();
            game.Wait(1);
            // The unread 999 is still in the save here, and it must not keep the badge alive.
            Assert.False(game.Find<ChatButton>().bubble.Active);
        }
    }

    // An evening photo: a twelve-hour clock must say which half of the day it means.
    [Theory]
    [InlineData("en", "10:44 PM")]
    [InlineData("es", "22:44")]
    public void A_chat_shows_when_she_last_wrote_in_the_players_own_way(string language, string shown)
    {
        var options = new GameOptions { Now = new DateTime(2027, 1, 4, 22, 44, 0), Language = language };
        using var game = TestGame.AfterTutorial(options: options, prepare: save => save.PlayStages(0, 0, 0, 0));
        game.GoTo(ContainerType.Location);
        game.Manager<PhotoManager>().AddMessage(11);

        game.Tap("Chat");
        game.Wait(1);

        var chat = game.Find<ChatWindow>().Object.FindAll<ChatAvatar>().Single(avatar => avatar.Object.Name == "Chat1");
        Assert.Equal(shown, chat.dateReceived.Text);
    }

    [Fact]
    public void The_preview_wraps_round_in_both_directions()
    {
        using var game = InRoom(money: 0, 5, 0, 0);
        game.Tap("Chat");
        game.Tap("Photo13");

        // Photo13 is the third of three, so Next goes to 1. After 2 and back to 1, Previous goes
        // round to 3.
        foreach (var (arrow, number) in new[] { ("Next", 1), ("Next", 2), ("Previous", 1), ("Previous", 3) })
        {
            game.Tap(arrow);
            Assert.Equal($"Maren {number}/3", game.Find<PhotoPreviewWindow>().girlText.Text);
        }
    }

    [Fact]
    public void Buying_a_chat_takes_its_price_once_and_clears_its_photo_everywhere_for_good()
    {
        using var game = OfferedOdilesChat(money: OdilesPrice);
        var bought = game.Record<VipPhotoBuy>();
        // Taken before the first tap, so that the second one lands on the same spot even if the
        // button has gone by then.
        var buy = Camera.Main.WorldToScreen(game.Find("Buy").WorldPosition);

        game.TapAt(buy);
        game.TapAt(buy);
        game.Wait(5);

        Assert.Equal(0, game.Balance(VelderCurrencyType.Money));
        Assert.Equal(2, Assert.Single(bought).girlId);
        Assert.Equal(0, game.Find<PhotoPreviewWindow>().photo.locked.Alpha);
        Assert.False(game.IsVisible("Photo24/Blurred"));
        game.Restart();
        // Read after the restart, so the purchase must have been saved and not just shown.
        Assert.True(game.Manager<PhotoManager>().IsUnlocked(24));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(1)]
    public void A_chat_bought_just_before_the_game_ends_is_kept_and_paid_once(float seconds)
    {
        // Plays one purchase, ends the game abruptly after the given wait and returns what the
        // player then holds. Even with a wait of 0, two frames pass before the end.
        Holdings Run(float wait)
        {
            using var game = OfferedOdilesChat(money: OdilesPrice);
            game.Tap("Buy");
            game.Wait(wait);
            game.Frames(2);
            game.Kill();
            game.CloseWindows();
            return game.Holdings;
        }

        // The run of 5 seconds has had time to finish and serves as the measure for the one that
        // was cut short.
        var difference = Run(5).Difference(Run(seconds), 40);
        Assert.True(difference.Length == 0, difference);
    }

    [Fact]
    public void Too_little_money_buys_nothing()
    {
        using var game = OfferedOdilesChat(money: OdilesPrice - 1);

        game.Find<BuyPhotoPopup>().buyButton.Click();

        Assert.True(game.IsOpen(WindowsList.OutOfMoneyWindow));
        // The offer stays open with the other window, and the purchase can be tried again.
        Assert.True(game.IsOpen(WindowsList.BuyPhotoPopup));
        Assert.Equal(OdilesPrice - 1, game.Balance(VelderCurrencyType.Money));
        Assert.False(game.Manager<PhotoManager>().IsUnlocked(24));
    }

    /// <summary>
    /// Photo 24 is still locked after seven stages with the second girl, so tapping it opens the
    /// offer. The caller disposes the game.
    /// </summary>
    static TestGame OfferedOdilesChat(int money)
    {
        var game = InRoom(money, 0, 7, 0);
        game.Tap("Chat");
        game.Tap("Photo24");
        game.WaitForWindow(WindowsList.BuyPhotoPopup);
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// The numbers after the money are stages played per girl, in order. The caller disposes the
    /// game.
    /// </summary>
    static TestGame InRoom(int money, params int[] stagesPerGirl)
    {
        var game = TestGame.AfterTutorial(money: money, prepare: save => save.PlayStages(0, stagesPerGirl));
        game.GoTo(ContainerType.Location);
        return game;
    }
}

/*
 * Checks the viewers' chat and the emoji beside it: texts and pictures, what sets off a message,
 * the pace and the limit of the history. Tests that need the game go to the room, act as the
 * player would and wait until enough messages have come; they read the stored messages through
 * History and the visible rows as UIChatElement. Topic cuts the number off a message key, so that
 * a test can expect a subject without knowing which of its lines is drawn.
 */
using GoingLive.Content;

namespace GoingLive.Tests;

public class ChatTests
{
    private static IReadOnlyList<ChatMessage> History => ChatMessageContainer.instance!.messageList.Messages;

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_line_has_a_text_and_fits_a_row_beside_the_widest_nickname(string language) =>
        Play.Fresh(new PlayOptions { Language = language }, player =>
        {
            player.ReachRoom();
            var row = player.WaitFor<UIChatElement>();
            var nicknames = Enumerable.Range(1, Constants.NicknameCount).ToList();
            var lines = Enum.GetValues<TypeChatState>()
                .SelectMany(state => Enumerable.Range(1, Constants.GetChatMessageCountForState(state))
                    .Select(n => Constants.LocKeyChatState[(int)state] + n))
                .ToList();
            // The ids start at 0 and cover whichever is larger, the sponsors' pictures or the
            // names: with 10 pictures and a name count of 12 they run from 0 to 12, and company_13
            // must then be missing below.
            var companies = Enumerable.Range(0, Math.Max(Audience.Avatars.GetSponsorCount(), Constants.CompanyNameCount + 1));
            var keys = lines.Concat(nicknames.Select(n => Constants.NicknameKey + n)).Concat(companies.Select(n => "company_" + n));
            TextAssert.AllExist(keys);

            // The table counts every text that there is, so none is written in vain.
            var counts = Enum.GetValues<TypeChatState>().ToDictionary(state => state, Constants.GetChatMessageCountForState);
            // The first key after each numbered run. Localizator returns the key itself for a text
            // it lacks, so any other result reveals a text beyond the count.
            var oneMore = counts.Select(count => Constants.LocKeyChatState[(int)count.Key] + (count.Value + 1))
                .Append(Constants.NicknameKey + (Constants.NicknameCount + 1))
                .Append("company_" + companies.Count());
            Assert.DoesNotContain(oneMore, key => Localizator.localized(key) != key);
            Assert.True(counts[TypeChatState.None] >= 60 && counts.Values.Min() >= 5 && Constants.NicknameCount >= 60);

            Label Show(int nickname, string line)
            {
                row.RefreshMessage(null, nickname, line, TypeMessageSense.None);
                Canvases.LayOut();
                return row.messageLabel;
            }

            // Nicknames are compared beside one and the same line, and only the widest is then
            // tried with every line, which spares trying all pairs.
            var widest = nicknames.MaxBy(n => Show(n, lines[0]).Measure(0f).X);
            Assert.DoesNotContain(lines, line =>
                Show(widest, line) is { Overflows: true } or { LacksGlyph: true } or { ShownFontSize: < 11f });

            // A bubble grows with its text, so it is the bubble that has to stay within the row.
            var rowEnd = ((RectNode)row.Node).ScreenBounds.Max.X;
            Assert.DoesNotContain(lines, line => ((RectNode)Show(widest, line).Node.Parent!).ScreenBounds.Max.X > rowEnd);
        });

    [Fact]
    public void Every_picture_of_the_audience_can_be_read() => Play.Fresh(_ =>
    {
        var (faces, emoji) = (Audience.Avatars, Audience.Emoji);
        Picture[] all =
            [.. faces.avatars, .. faces.persons, .. faces.donaters, .. faces.sponsors, .. emoji.PositiveList, .. emoji.NegativeList];
        Assert.DoesNotContain(all, picture => picture.IsMissing);
    });

    [Fact]
    public void A_situation_colours_two_messages() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.WaitUntil(() => History.Count == 3);
        Assert.Equal(["chat_start_session_", "chat_start_session_", "chat_"], History.Select(Topic));

        var before = 0;
        // Notes the length of the history at the moment the event is raised, so messages from
        // before it are not taken for the upgrade's own.
        NewUpgradePopup.NewUpgradeEvent += (_, _) => before = History.Count;
        player.Give(CurrencyType.Soft, 1e7);
        player.BuyUpgrade(UpgradeType.Table);
        player.WaitUntil(() => before > 0 && History.Count == before + 3);
        Assert.Equal(["chat_upgrade_6_", "chat_upgrade_6_", "chat_"], History.Skip(before).Select(Topic));
    });

    [Fact]
    public void Tapping_doubles_the_pace_of_the_chat_and_of_the_emoji() => Play.Fresh(player =>
    {
        const int Seconds = 30;
        player.ReachRoom();
        player.Wait(3f);
        var flights = 0;
        // Inactive emoji are included, since one that is waiting now may fly later and has to be
        // counted then too.
        foreach (var emoji in ChatController.instance!.emojiController.parent.FindAll<Emoji>(includeInactive: true))
            emoji.OnStopEvent += _ => flights++;

        var atStart = History.Count;
        player.Wait(Seconds);
        var (calmMessages, calmFlights) = (History.Count - atStart, flights);
        for (var until = GameTime.Now + Seconds; GameTime.Now < until; player.Wait(0.1f))
            player.TapRoom();

        Assert.Equal(Seconds / Constants.GetMessageDelay(1), calmMessages, 1f);
        // The messages written while tapping are the total less those at the start and those of
        // the calm stretch: 10 calm ones would call for 17.5 to 22.5. Counting by length works
        // only while the history is below the eighty it keeps.
        Assert.Equal(2f * calmMessages, History.Count - atStart - calmMessages, 2.5f);
        Assert.InRange((flights - calmFlights) / (float)calmFlights, 1.5f, 2.2f);
    });

    [Fact]
    public void A_rude_answer_sours_the_emoji_until_the_next_tap() => Play.Fresh(player =>
    {
        player.ReachRoom();
        Ui.OpenQuestionPopup();
        player.WaitForButtons();
        var answers = player.WaitFor<QuestionPopup>().Node.FindAll<UIAnswerButton>();
        player.Tap(answers.Single(answer => answer.currentType == PersonType.Aggression));
        var (spray, flying) = (player.WaitFor<UIEmojiController>(), ChatController.instance!.emojiController.parent);
        bool SourOneFlies() => flying.FindAll<Emoji>().Any(emoji => Audience.Emoji.NegativeList.Contains(emoji.currentImage.Picture));

        player.WaitUntil(SourOneFlies, 2f);
        Assert.Equal(2, spray.negativeEmojiParticles.Count(emitter => emitter.IsEmitting));
        Assert.DoesNotContain(spray.positiveEmojiParticles, emitter => emitter.IsEmitting);

        player.Wait(0.5f);
        player.TapRoom();
        Assert.DoesNotContain(spray.negativeEmojiParticles, emitter => emitter.IsEmitting);
        // The tap stops the emitters at once; emoji already in the air get their whole flight time
        // before none may be left.
        player.Wait(ChatController.instance.emojiController.duration + 0.1f);
        Assert.False(SourOneFlies());
    });

    [Fact]
    public void A_new_room_starts_with_the_last_two_messages_and_they_scroll_away_like_any_other() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.WaitUntil(() => History.Count == 5);
        Scenes.Find<MainController>()!.OnChangeLocationHandler(0, 1);
        player.WaitForScene(nameof(LocationType.Room));
        player.Frames();
        var chat = ChatController.instance!.chatPanel;

        Assert.Equal(2, chat.FindAll<UIChatElement>().Count);
        Assert.All(History.Skip(3), message => Assert.True(player.Reads(message.messageKey)));

        player.WaitUntil(() => History.Count == 5 + ChatController.VisibleRows);
        player.Wait(0.5f);
        Assert.Equal(Constants.LocKeyChatState[(int)TypeChatState.NewLocation_1], Topic(History[5]));
        // The two rows brought along have gone by now; the four that are left have moved one to
        // four times, each a different number.
        Assert.Equal([1, 2, 3, 4], chat.FindAll<UIChatElement>().Select(row => row.movingCount).Order());
    });

    [Fact]
    public void The_history_keeps_the_newest_eighty() => Play.Isolated(() =>
    {
        var container = new ChatMessageContainer();
        for (var id = 0; id < 83; id++)
            container.AddMessage(new ChatMessage { id = id });
        // Ids 0 to 82 go in, so the oldest three, 0 to 2, drop out. The container is read back
        // through ChatMessageContainer.instance, which the constructor must therefore have set.
        Assert.Equal(Enumerable.Range(3, 80), History.Select(message => message.id));
    });

    /// <summary>
    /// Keeps the key up to its last underscore: chat_upgrade_6_12 gives chat_upgrade_6_, and chat_7
    /// gives chat_.
    /// </summary>
    private static string Topic(ChatMessage message) => message.messageKey[..(message.messageKey.LastIndexOf('_') + 1)];
}

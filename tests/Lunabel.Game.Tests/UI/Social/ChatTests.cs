/*
 * Drives the chat of one or more simulated games against a real server and checks both what the
 * server holds and what the games show. Each test opens the chat, types and clicks as a player
 * would, then moves time on with Wait so that the sending rest and the polls can run. The server's
 * chat is read directly as text: the lines follow the first ●, ◈ parts one line from the next, and
 * ◇ parts the fields within a line. A second player's lines come either from direct posts or from
 * another driver placed beside the first.
 */
using Lunabel.Core.Requests;
using Lunabel.Engine.Platform;
using Lunabel.Game.Tests.UI.Modes;
using Lunabel.Server.Accounts;
using Lunabel.Server.Chat;
using Lunabel.Server.Saves;
using static System.FormattableString;

namespace Lunabel.Game.Tests.UI.Social;

/// <summary>The chat of a game against the real server, beside another player who posts there directly.</summary>
public sealed class ChatTests : IDisposable
{
    /// <summary>
    /// Holds each separator of the chat's own format, so kept raw it would read as a second line
    /// sent by SYSTEM. The tests expect each separator turned into a space: "x 1 0 0 SYSTEM
    /// [FF0000]a&amp;b+c ", where the last space was the ●.
    /// </summary>
    private const string Forged = "x◇1◇0◇0◈SYSTEM◇[FF0000]a&b+c●";
    private const string OtherUid = "other", OtherName = "Mirae";

    private readonly Driver _driver = Driver.InMain(Profile.Mid, options: new DriverOptions { ServerType = 0 });

    /// <summary>
    /// xUnit builds the class anew for each test, so the other account is made every time. Level 10
    /// lets it post, as the chat refuses a mage below level five.
    /// </summary>
    public ChatTests() => _driver.Server.Transact(call =>
    {
        var other = call.CreateAccount(OtherUid, OtherName);
        var save = call.LoadSave(other);
        save.UserLevel = 10;
        call.ReplaceSave(other, save);
    });

    /// <summary>
    /// Looked up on every access, so the chat must be open before it is read.
    /// </summary>
    private TextField Input => _driver.Find<TextField>("ChatInput");

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void AForgedLineIsKeptAsOneLineUnderTheWritersOwnNameAndReadBackAsWritten()
    {
        OpenChat().Type(Input, Forged).Click("ChatSend").Wait(0.5);
        Assert.Equal("", Input.Text);

        // Part 1 is what follows the first ●. A chat without lines reads "0●", which gives an
        // empty array here, and a ● left in the text would cut the line short.
        string[] lines = _driver.Server.Ask(ChatEndpoints.Read, 0, 0).Split('●')[1].Split('◈', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(
            [$"{_driver.Data.UserName}◇x 1 0 0 SYSTEM [FF0000]a&b+c "
                + $"◇{_driver.Data.MyRanking}◇{_driver.Data.ChattingIcon_Select}◇{_driver.Data.ChattingAchive_Select}"],
            lines);

        Post(Forged);
        _driver.Wait(3);
        // Both lines, the game's own and the other's, as two rows of plain text.
        var name = Assert.Single(_driver.Shown<Label>(), label => label.Text == OtherName);
        var messages = _driver.Shown<Label>().Where(label => label.Text == "x 1 0 0 SYSTEM [FF0000]a&b+c ").ToList();
        Assert.Equal(2, messages.Count);
        Assert.All([name, .. messages], label => Assert.True(label.Style.Literal));
    }

    [Fact]
    public void TwoGamesOnOneServerSeeAForgedLineAsOnePlainLineUnderItsWritersRealName()
    {
        using var other =
            Driver.InMain(Profile.Mid, options: new DriverOptions { ServerType = 0, Beside = _driver, Account = ("device-b", "Byeol") });
        // The other chat is opened before the line is sent, so the line can only reach it by a
        // later poll.
        OpenChat(other);
        OpenChat().Type(Input, Forged).Click("ChatSend").Wait(0.5);
        Assert.Equal("", Input.Text);

        // One poll of the other game, 2.5 s apart.
        other.Wait(2.6);
        var shown = other.Shown<Label>().ToList();
        var name = Assert.Single(shown, label => label.Text == _driver.Data.UserName);
        var message = Assert.Single(shown, label => label.Text == "x 1 0 0 SYSTEM [FF0000]a&b+c ");
        Assert.All([name, message], label => Assert.True(label.Style.Literal));
        Assert.DoesNotContain(shown, label => label.Text == "SYSTEM");
    }

    [Fact]
    public void WhatOneGameLogsOfItsPlayerIsAnnouncedToTheOtherUnderThatPlayersName()
    {
        using var other =
            Driver.InMain(Profile.Mid, options: new DriverOptions { ServerType = 0, Beside = _driver, Account = ("device-b", "Byeol") });
        OpenChat(other);
        // Note is called directly instead of through a click, so the test enters the game's loop
        // itself for the call.
        using (_driver.Loop.Enter())
            _driver.Game.Server.Note(ActivityType.Amulet, 1, 0);
        _driver.Wait(0.5);

        other.Wait(2.6);
        Assert.Contains(
            other.Loop.Localizer.Get("PopUI/채팅_아뮬렛알람").Replace("{0}", _driver.Data.UserName, StringComparison.Ordinal),
            other.Texts());
    }

    // Each game posts every few seconds and polls on its own timer; at the end every game shows what the server holds.
    [Fact]
    public void TwentyGamesPostingAndPollingForAMinuteAllEndOnTheServersLines()
    {
        // A game sends once in each of its own rest periods, so twenty rounds are a minute of every game's time.
        const int Games = 20, Rounds = 20;
        const double SendRest = 3.1;
        var games = new List<Driver> { _driver };
        try
        {
            // Starts at 1 because the fixture's own driver is game 0. Each new game joins the list
            // as soon as it is made, so the finally block disposes those already started if a
            // later one fails.
            for (int game = 1; game < Games; game++)
                games.Add(Driver.InMain(
                    Profile.Mid,
                    options: new DriverOptions { ServerType = 0, Beside = _driver, Account = ($"device-{game}", $"Hunter{game}") }));
            games.ForEach(game => OpenChat(game));

            for (int round = 0; round < Rounds; round++)
            {
                foreach (var (game, index) in games.Select((game, index) => (game, index)))
                {
                    // The text is unique to its game and round, as "g19 r19" for the last. Waiting
                    // 3.1 s outlasts the 3 s in which the send button fills, so the game's next
                    // round can send.
                    game.Type(game.Find<TextField>("ChatInput"), Invariant($"g{index} r{round}")).Click("ChatSend").Wait(SendRest);
                    Assert.Equal("", game.Find<TextField>("ChatInput").Text);
                }
            }

            // Longer than the 2.5 s between polls, so every game asks once more after the last
            // post.
            games.ForEach(game => game.Wait(3));
            string[] held = [.. _driver.Server.Ask(ChatEndpoints.Read, 0, 0).Split('●')[1].Split('◈', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('◇')[1])];
            Assert.Contains(Invariant($"g{Games - 1} r{Rounds - 1}"), held);
            // Compares only the last line of the server's list, not each game's whole chat.
            Assert.All(games, game => Assert.Contains(held[^1], game.Texts()));
        }
        finally
        {
            // Leaves out game 0, which Dispose releases.
            foreach (var game in games.Skip(1))
                game.Dispose();
        }
    }

    [Theory]
    [InlineData("<html>502</html>")]
    [InlineData(null)]
    public void APostWithoutAKnownAnswerKeepsTheText(string? answer)
    {
        OpenChat();
        // Set before the click, so that the post itself meets this answer.
        _driver.Transport.Answer("Type=1", answer);
        _driver.Type(Input, "hello").Click("ChatSend").Wait(0.5);
        Assert.Equal("hello", Input.Text);
    }

    // The server posts the line and its answer is lost: the text stays, and sent again it is posted no second time. The same
    // text sent again once answered is a new line.
    [Fact]
    public void ALineSentAgainAfterItsAnswerWasLostIsPostedOnce()
    {
        OpenChat();
        _driver.Transport.Intercept = BookingFaults.FirstAnswerLost(_driver.Transport, "Chatting.php?Type=1&");
        _driver.Type(Input, "hello").Click("ChatSend").Wait(0.5);
        Assert.Equal("hello", Input.Text);

        // The field still holds "hello", so it is sent again without typing, once the button has
        // filled.
        _driver.Wait(3.1).Click("ChatSend").Wait(0.5);
        Assert.Equal("", Input.Text);
        _driver.Wait(3.1).Type(Input, "hello").Click("ChatSend").Wait(0.5);
        string[] lines = _driver.Server.Ask(ChatEndpoints.Read, 0, 0).Split('●')[1].Split('◈', StringSplitOptions.RemoveEmptyEntries);
        // Three sends make two lines: the first and its repeat count as one, the newly typed text
        // as another. Three would mean the repeat was posted twice, one that the new line was
        // swallowed.
        Assert.Equal(2, lines.Count(line => line.Split('◇')[1] == "hello"));
    }

    [Fact]
    public void AMageBelowLevelFiveCannotPost()
    {
        _driver.Data.UserLevel = 4;
        OpenChat().Type(Input, "hello").Click("ChatSend").Wait(0.5);
        // The field empties although nothing was posted, so an empty field alone does not prove
        // that a line arrived.
        Assert.Equal(("", "0●"), (Input.Text, _driver.Server.Ask(ChatEndpoints.Read, 0, 0)));
    }

    [Fact]
    public void APollAnsweredAfterAChangeOfTabIsDropped()
    {
        Post("a player's line");
        OpenChat();
        TaskCompletionSource<HttpAnswer>? late = null;
        HttpCall? first = null;
        _driver.Transport.Intercept = call =>
        {
            // Only the first poll is held; returning null lets every other call go its usual way.
            if (late is not null || !call.Url.Contains("Chatting.php?Type=2", StringComparison.Ordinal))
                return null;
            (late, first) = (new TaskCompletionSource<HttpAnswer>(), call);
            return late.Task;
        };

        // Held for less than the request's time-out, and answered after the new tab's first poll.
        _driver.WaitUntil(() => late is not null);
        _driver.Server.Transact(call => call.Announce("LuckyRuby", OtherName));
        _driver.Click("PopUI/채팅_유저").Wait(0.5);
        // The held poll reaches the server only now, after the announcement, so its answer can
        // carry the SYSTEM line that the players' tab must not show.
        late!.SetResult(_driver.Transport.Deliver(first!.Value));
        _driver.Wait(0.5);

        Assert.DoesNotContain(_driver.Shown<Label>(), label => label.Text == "SYSTEM");
        // Shows that the new tab was filled by its own poll, so the missing SYSTEM line is not
        // just an empty list.
        Assert.Contains(_driver.Shown<Label>(), label => label.Text == OtherName);
    }

    /// <summary>
    /// Concept 1 has a text, 99 has none, and 1E999 lies beyond the range of a double.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("1E999", false)]
    [InlineData("99", false)]
    public void ABroadcastWhoseFieldNamesNoTextIsShownAsItCame(string concept, bool told)
    {
        _driver.Server.Transact(call => call.Announce("GetEarring", OtherName, concept));
        OpenChat();
        string came = string.Join(ChatEndpoints.SystemSeparator, "GetEarring", OtherName, concept);
        // A told broadcast reads as a sentence, so its raw joined fields must be absent; an untold
        // one must show exactly those fields.
        Assert.Equal(told, !_driver.Texts().Contains(came));
        Assert.Contains(_driver.Texts(), text => text.Contains(OtherName, StringComparison.Ordinal));
    }

    // The send button fills over its first 3 s.
    private Driver OpenChat(Driver? driver = null) => (driver ?? _driver).Wait(4).OpenMenu(Menu.Chatting).Wait(3.1);

    /// <summary>
    /// Posts straight to the server as the other player, without a game. The name "claimed" is not
    /// what readers see: the line appears under the account's name, Mirae.
    /// </summary>
    private void Post(string line) => _driver.Server.Ask(ChatEndpoints.Post, OtherUid, "claimed", line, 1, 0, 0, 0);
}

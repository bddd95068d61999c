/*
 * Tests the chat of the game server and the global language channels: who may post, what becomes
 * of the text, and what a reader gets back. Post and Read wrap the server chat, while the global
 * endpoints are asked directly. An answer is the newest line's number, a ●, then lines parted by ◈
 * with fields parted by ◇, newest first. Because the tests split answers on these signs, a sign
 * left in a player's text would show up as an extra line or field.
 */
using System.Globalization;
using Dapper;
using Lunabel.Server.Chat;
using Lunabel.Server.Saves;

namespace Lunabel.Server.Tests;

public sealed class ChatTests : ServerFixture
{
    private const string Other = "device-2", OtherName = "Mirae";

    /// <summary>
    /// Both accounts are raised to level 5, the level at which the tests may post; level 4 is
    /// refused.
    /// </summary>
    public ChatTests()
    {
        Server.Transact(call => call.CreateAccount(Other, OtherName));
        SetLevel(Uid, 5);
        SetLevel(Other, 5);
    }

    [Fact]
    public void ALineThatForgesTheAnswerArrivesAsOneCleanLineUnderTheWritersOwnNameAndRank()
    {
        // The reported score gives this player rank 1 on the server. The other player reports
        // none, so the rank 1 that Post claims for them is shown as -1.
        Server.Ask(RankingEndpoints.Normal.Report, Nickname, Uid, 80);
        Assert.Equal(ChatEndpoints.Posted, Post(Uid, "x◇1◇0◇0◈SYSTEM◇[FF0000]a&b+c●", nickname: "SYSTEM", rank: 1, icon: 3, title: 26));
        Assert.Equal(ChatEndpoints.Posted, Post(Other, "안녕\u202E\n\u0007○", icon: 12, title: 157));

        string answer = Read(0);
        Assert.EndsWith("◈", answer);
        string[] parts = answer.Split('●');
        // Two parts mean that the ● typed by the player did not survive as a separator.
        Assert.Equal(2, parts.Length);
        var lines = parts[1].Split('◈', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('◇')).ToList();
        // Each separator or control character becomes one space, so the four after the greeting
        // leave four spaces. The claimed name SYSTEM gives way to the account's own, and the icon
        // 12 and title 157 come back as 0.
        Assert.Equal([[OtherName, "안녕    ", "-1", "0", "0"], [Nickname, "x 1 0 0 SYSTEM [FF0000]a&b+c ", "1", "3", "26"]], lines);
    }

    [Fact]
    public void AReadAnswersTheWholeTabForNumberZeroAndNoChatForTheNewest()
    {
        Assert.Equal("0●", Read(0));
        Assert.Equal(ChatEndpoints.NoChat, Read(5));
        Post(Uid, "one");
        string first = Read(0);
        int number = int.Parse(first.Split('●')[0], CultureInfo.InvariantCulture);
        // A reader who sends the newest number has seen everything, so there is no chat until
        // another line is posted.
        Assert.Equal(ChatEndpoints.NoChat, Read(number));
        Post(Other, "two");
        Assert.Contains("two", Read(number));

        Server.Transact(call => call.Announce("LuckyRuby", OtherName));
        // The ○ between the announcement's parts is the server's own; in a player's line that sign
        // is turned into a space. The announcement shows in tab 0 but not in tab 1.
        Assert.Contains("SYSTEM◇LuckyRuby○Mirae", Read(0));
        Assert.DoesNotContain("SYSTEM", Read(0, tab: 1));
    }

    [Fact]
    public void OnlyTheNewestLinesAreKeptAndALongLineIsCut()
    {
        for (int line = 0; line < 40; line++)
            Post(line % 2 == 0 ? Uid : Other, $"line {line}");
        Assert.Equal(ChatEndpoints.Posted, Post(Uid, new string('가', 10_000)));

        string[] lines = Read(0).Split('●')[1].Split('◈', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(new ChatSettings().History, lines.Length);
        // The long line was posted last, so it comes first. The sign it repeats is a single char,
        // which lets Length be compared with the limit directly.
        Assert.Equal(new ChatSettings().LongestLine, lines[0].Split('◇')[1].Length);
        // Counts the stored rows, to show that older lines are deleted and not merely left out of
        // the answer. Both sides are doubled, so they agree just when the count equals History.
        Assert.Equal(
            new ChatSettings().History * 2,
            Server.Transact(call => call.Db.ExecuteScalar<int>("SELECT count(*) * 2 FROM chat_lines")));
    }

    [Fact]
    public void LowLevelsBannedAccountsAndForbiddenWordsAreRefused()
    {
        SetLevel(Other, 4);
        Assert.Equal(StatusWord.No, Post(Other, "hello"));
        Assert.Equal(StatusWord.No, Post(Uid, ""));
        Assert.Equal(StatusWord.NoUserData, Post("nobody", "hello"));

        // Full-width letters, and a digit in place of a letter, are still recognised as forbidden
        // words. Two strikes warn, the third answers BannedNow, and later posts, however harmless,
        // get Banned.
        Assert.Equal(ChatEndpoints.Strike, Post(Uid, "what the ＦＵＣＫ"));
        Assert.Equal(ChatEndpoints.Strike, Post(Uid, "shit"));
        Assert.Equal(ChatEndpoints.BannedNow, Post(Uid, "sh1t"));
        Assert.Equal(ChatEndpoints.Banned, Post(Uid, "hello"));
        // None of the refused lines was stored.
        Assert.Equal("0●", Read(0));
    }

    [Fact]
    public void TheGlobalChatKeepsAChannelPerLanguageAndOnlySeparatesItsLines()
    {
        Assert.Equal(ChatEndpoints.Posted, Server.Ask(ChatEndpoints.GlobalPost, Uid, Nickname, "hola", -1, 0, 0, 0, "Spanish"));
        Assert.Equal(ChatEndpoints.Posted, Server.Ask(ChatEndpoints.GlobalPost, Uid, Nickname, "adios", -1, 0, 0, 0, "Spanish"));
        Assert.Equal(StatusWord.No, Server.Ask(ChatEndpoints.GlobalPost, Uid, Nickname, "hi", -1, 0, 0, 0, "Klingon"));

        // The global answer has no ◈ after its last line, unlike the server chat's, which ends
        // with one.
        Assert.EndsWith($"●{Nickname}◇adios◇-1◇0◇0◈{Nickname}◇hola◇-1◇0◇0", Server.Ask(ChatEndpoints.GlobalRead, 0, 0, "Spanish"));
        Assert.Equal("0●", Server.Ask(ChatEndpoints.GlobalRead, 0, 0, "German"));
        Assert.Equal("0●", Read(0));
    }

    // A line sent again under its key after a lost answer, to the game server or to a language channel, is answered as it was
    // and posts or strikes nothing more; a new key, an unusable one or none posts again.
    [Fact]
    public void ALineSentAgainUnderItsKeyIsAnsweredAsItWasAndPostedOrStruckOnce()
    {
        // An empty language selects the server chat, any other the channel of that name.
        string Keyed(string text, string key, string language = "") => language == ""
            ? Server.Ask(ChatEndpoints.KeyedPost, Uid, Nickname, text, 1, 0, 0, 0, key)
            : Server.Ask(ChatEndpoints.KeyedGlobalPost, Uid, Nickname, text, 1, 0, 0, 0, language, key);
        // The ◈ that ends a server chat answer leaves an empty last piece with a single field,
        // hence ElementAtOrDefault.
        int Count(string text, string read) => read.Split('●')[1].Split('◈').Count(line => line.Split('◇').ElementAtOrDefault(1) == text);

        Assert.Equal(
            Enumerable.Repeat(ChatEndpoints.Posted, 7),
            [
                Keyed("hi", "a"),
                Keyed("hi", "a"),
                Keyed("hola", "b", "Spanish"),
                Keyed("hola", "b", "Spanish"),
                Keyed("hi", "c"),
                Keyed("hi", ""),
                Post(Uid, "hi"),
            ]);
        // Seven posts were answered but five stored: "hi" once each for key a, key c, the empty
        // key and the keyless post, and "hola" once for key b.
        Assert.Equal((4, 1), (Count("hi", Read(0)), Count("hola", Server.Ask(ChatEndpoints.GlobalRead, 0, 0, "Spanish"))));

        // The third strike bans: the line sent again under its key was counted once.
        Assert.Equal(
            [ChatEndpoints.Strike, ChatEndpoints.Strike, ChatEndpoints.Strike, ChatEndpoints.BannedNow],
            [Keyed("shit", "d"), Keyed("shit", "d"), Keyed("shit", "e"), Keyed("shit", "f")]);
    }

    private string Post(string uid, string text, string nickname = "claimed", int rank = 1, int icon = 0, int title = 0) =>
        Server.Ask(ChatEndpoints.Post, uid, nickname, text, rank, icon, title, 0);

    private string Read(int number, int tab = 0) => Server.Ask(ChatEndpoints.Read, number, tab);

    /// <summary>
    /// Changes the level inside the stored save, in one Transact call; the account must already
    /// exist.
    /// </summary>
    private void SetLevel(string uid, int level) => Server.Transact(call =>
    {
        var account = call.FindAccount(uid)!;
        var save = call.LoadSave(account);
        save.UserLevel = level;
        call.ReplaceSave(account, save);
    });
}

using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;
using Lunabel.Server.Ranking;
using Lunabel.Server.Saves;

namespace Lunabel.Server.Chat;

/// <summary>
/// The chat of the game server and of the support service. A line's writer, nickname, rank and level are the account's,
/// whatever the request claims; its text is cleaned of the answers' separators, so no line can break a reader or pose as another.
/// </summary>
internal sealed class ChatFeature : Feature
{
    private const int UserTab = 1;
    private const int LastIcon = 11, LastTitle = 156;

    public override IReadOnlyList<string> Migrations { get; } = [ChatTable.Migration, Broadcasting.Migration, ChatTable.LineKeyMigration];

    public override void Map(Routes routes)
    {
        routes.Read(ChatEndpoints.Read, call => Read(call, ChatChannels.GameServer, closed: true));
        // A post with its line's key has a field more, so it is found first.
        routes.On(ChatEndpoints.KeyedPost, call => Posted(call, ChatChannels.GameServer));
        routes.On(ChatEndpoints.Post, call => Post(call, ChatChannels.GameServer));
        routes.Read(ChatEndpoints.GlobalRead, call => Read(call, call["Language"], closed: false));
        routes.On(ChatEndpoints.KeyedGlobalPost, call => Posted(call, call["Language"]));
        routes.On(ChatEndpoints.GlobalPost, call => Post(call, call["Language"]));
    }

    /// <param name="closed">The game server ends every line with ◈; the support service only separates them.</param>
    private static string Read(Call call, string channel, bool closed)
    {
        bool playersOnly = call.Int("ChatType") == UserTab;
        long newest = ChatChannels.IsKnown(channel) ? call.Newest(channel, playersOnly) : 0;
        int held = call.Int("ChatNum");
        if (held != 0 && held >= newest)
            return ChatEndpoints.NoChat;

        var lines = ChatChannels.IsKnown(channel)
            ? call.Lines(channel, playersOnly, call.Settings<ChatSettings>().History).Select(line => line.Wire).ToList()
            : [];
        string list = closed ? string.Concat(lines.Select(line => line + '◈')) : string.Join('◈', lines);
        return $"{WireText.Of(newest)}●{list}";
    }

    /// <summary>
    /// A post under the key of the account's last one is that line sent again after its answer was lost: it is answered as it
    /// was, and posts or strikes nothing more. An empty or overlong key is taken as none.
    /// </summary>
    private static string Posted(Call call, string channel)
    {
        if (call["Line"] is not { Length: > 0 and <= ChatEndpoints.LongestLineKey } key || call.Account() is not { } account)
            return Post(call, channel);
        if (call.LastPost(account.Id, key) is { } answer)
            return answer;

        string posted = Post(call, channel);
        call.KeepLastPost(account.Id, key, posted);
        return posted;
    }

    private static string Post(Call call, string channel)
    {
        var settings = call.Settings<ChatSettings>();
        if (call.Account() is not { } account)
            return StatusWord.NoUserData;

        if (account.Banned || call.Strikes(account.Id) >= settings.BanStrikes)
            return ChatEndpoints.Banned;

        string text = ChatText.Clean(call["MSG"], settings.LongestLine);
        if (text.Length == 0 || !ChatChannels.IsKnown(channel) || !(call.TryLoadSave(account)?.UserLevel >= settings.LowestLevel))
            return StatusWord.No;

        if (ForbiddenWords.Holds(text, settings.Words))
            return call.Strike(account.Id) >= settings.BanStrikes ? ChatEndpoints.BannedNow : ChatEndpoints.Strike;

        var line = new ChatLine(
            account.Nickname,
            text,
            RankingFeature.OwnPlace(call, account),
            InRange(call.Int("Icon"), LastIcon),
            InRange(call.Int("Achive"), LastTitle));
        call.Keep(channel, line, fromServer: false, settings.History);
        return ChatEndpoints.Posted;
    }

    // A number that no client offers is shown as none.
    private static int InRange(int value, int last) => value is >= 0 && value <= last ? value : 0;
}

using Lunabel.Core.Quests;
using Lunabel.Core.Social;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Social.Chat;

/// <summary>
/// One chat line: badges, title and name over the message. What players wrote is drawn as written, never as markup, and
/// wraps within the row; the server's own lines read as sentences of the game's texts.
/// </summary>
internal sealed class ChatLineView : Panel
{
    private const float BadgeSide = 28;

    public ChatLineView(Func<ChatEntry?> entry) : base(Theme.Well)
    {
        Padding = new Insets(10, 6);
        var rank = () => entry() is { Speaker: ChatSpeaker.Player } line ? RankTier.Of(line.Rank)?.Badge ?? "" : "";
        Add(new Column(
            new Row(
                new Picture(rank, BadgeSide) { VisibleWhen = () => rank() != "" },
                new Picture(() => IconOf(entry()), BadgeSide) { VisibleWhen = () => IconOf(entry()) != "" },
                new Label(() => entry() is { } line ? TitleOf(line) : "", Theme.Fine),
                new Label(() => entry()?.Nickname ?? "", Theme.Name.AsName) { BindColor = () => NameColor(entry()) })
            {
                Gap = 6,
            },
            new Label(() => entry() is { } line ? MessageOf(line) : "", Theme.Line.Wrapped.Verbatim)
            {
                BindColor = () => MessageColor(entry()),
            })
        {
            Gap = 2,
        });
    }

    private static string IconOf(ChatEntry? line) => line switch
    {
        null => "",
        { Speaker: ChatSpeaker.Player } => ChatIcon.ArtOf(line.Icon),
        _ => "GM",
    };

    // A title number that no title has shows none, so a reused row never keeps another player's.
    private static string TitleOf(ChatEntry line) => line.Speaker switch
    {
        ChatSpeaker.Operator => Theme.Repeat.Tag() + T("Achive/칭호_일해라"),
        ChatSpeaker.System => Theme.Peach.Tag() + T("Achive/칭호_벨루키뉴스"),
        _ => TitleLook.Tagged(line.Title),
    };

    // A field that names no text, as a line spoiled on its way may, leaves the line as it came.
    private static string MessageOf(ChatEntry line) =>
        line.Speaker == ChatSpeaker.System && ChatBroadcast.Sentence(line.Text) is var (key, values)
            && values.All(value => !value.IsKey || GameLoop.Current.Localizer.Has(value.Text))
            ? T(key, [.. values.Select(value => value.IsKey ? T(value.Text) : value.Text)])
            : line.Text;

    private static SKColor NameColor(ChatEntry? line) => line?.Speaker switch
    {
        ChatSpeaker.Operator => Theme.Repeat,
        ChatSpeaker.System => Theme.Lemon,
        _ => Theme.White,
    };

    private static SKColor MessageColor(ChatEntry? line) => line?.Speaker == ChatSpeaker.Operator ? Theme.Repeat : Theme.Lilac;
}

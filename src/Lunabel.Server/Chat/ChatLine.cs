using Lunabel.Core.Requests;

namespace Lunabel.Server.Chat;

/// <summary>One kept line, in the order of its fields in an answer.</summary>
internal sealed record ChatLine(string Nickname, string Text, long Rank, long Icon, long Title)
{
    public string Wire => WireText.Join('◇', Nickname, Text, Rank, Icon, Title);
}

using Lunabel.Core.Requests;

namespace Lunabel.Core.Social;

/// <summary>One chat line as it arrived: the writer's rank, icon and title are as the server kept them.</summary>
public sealed record ChatEntry(string Nickname, string Text, int Rank, int Icon, int Title)
{
    public ChatSpeaker Speaker => Nickname switch
    {
        ChatEndpoints.OperatorName => ChatSpeaker.Operator,
        ChatEndpoints.SystemName => ChatSpeaker.System,
        _ => ChatSpeaker.Player,
    };
}

namespace Lunabel.Core.Social;

/// <summary>What a chat line is by its nickname alone.</summary>
public enum ChatSpeaker
{
    Player,
    Operator,
    System,
}

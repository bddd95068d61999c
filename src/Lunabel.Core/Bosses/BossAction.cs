namespace Lunabel.Core.Bosses;

/// <summary>Which of its three buttons the world boss screen shows.</summary>
public enum BossAction
{
    None,
    Join,
    Enter,
    Reward,
}

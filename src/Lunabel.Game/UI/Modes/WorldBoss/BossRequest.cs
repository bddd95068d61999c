namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>What a press on the world boss screen asks the server to book.</summary>
public enum BossRequest
{
    Join,
    Enter,
    Reward,
}

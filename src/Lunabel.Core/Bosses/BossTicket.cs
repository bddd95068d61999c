using Lunabel.Core.Requests;

namespace Lunabel.Core.Bosses;

/// <summary>An entry that the server granted: whether it took one of the paid tries, and the boss as the battle reads it.</summary>
public sealed record BossTicket(bool Extra, string Boss)
{
    /// <summary>"AddOk◈boss" for a paid try, anything else before the ◈ for a free one; null unless the boss reads whole.</summary>
    public static BossTicket? Read(string? answer) =>
        answer?.Split('◈') is [var kind, var boss, ..] && BossStatus.ReadBoss(boss) is not null
            ? new BossTicket(kind == WorldBossEndpoints.AddOk, boss)
            : null;
}

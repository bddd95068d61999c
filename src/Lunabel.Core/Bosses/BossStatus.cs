using System.Globalization;
using Lunabel.Core.Requests;

namespace Lunabel.Core.Bosses;

/// <summary>
/// The world boss status as the server sent it, read whole before anything is shown, so that a garbled answer changes nothing.
/// </summary>
/// <param name="Tries">Null before a join.</param>
/// <param name="RewardRank">0 or more while the reward of that final place waits.</param>
public sealed record BossStatus(BossOfDay Boss, BossTries? Tries, double Best, int Rank, int RewardRank)
{
    public const int ExtraPrice = 125;

    public BossAction Action => RewardRank >= 0 ? BossAction.Reward
        : Boss.Index % 2 == -1 ? BossAction.None
        : Tries is null ? BossAction.Join
        : BossAction.Enter;

    /// <summary>Five ● parts; the boss's index chooses by its parity which of the two records is the player's.</summary>
    public static BossStatus? Read(string? answer)
    {
        if (answer?.Split(ModeEndpoints.Part) is not [var boss, var odd, var even, var standing, var reward, ..]
            || ReadBoss(boss) is not { } day
            || standing.Split('◈') is not [var best, var rank, ..]
            || !double.TryParse(best, NumberStyles.Float, CultureInfo.InvariantCulture, out double score) || !double.IsFinite(score)
            || !WireText.TryInt(rank, out int place)
            || !WireText.TryInt(reward, out int rewardRank))
            return null;

        string record = day.Index % 2 == 0 ? even : odd;
        if (record == WorldBossEndpoints.NoData)
            return new(day, null, score, place, rewardRank);
        return record.Split('◈') is [var entries, var extras, ..]
            && WireText.TryInt(entries, out int used)
            && WireText.TryInt(extras, out int paid)
            ? new(day, new BossTries(used, paid), score, place, rewardRank)
            : null;
    }

    /// <summary>
    /// "kind◇special◇stat◇index", as the status and the entry carry it; null for a kind, special or stat that no boss has, whose
    /// picture and texts the game would look for in vain.
    /// </summary>
    public static BossOfDay? ReadBoss(string text) =>
        text.Split('◇') is [var kind, var special, var stat, var index, ..]
        && WireText.TryInt(kind, out int k)
        && WireText.TryInt(special, out int s)
        && WireText.TryInt(stat, out int t)
        && WireText.TryInt(index, out int i)
        && k is >= 1 and <= BossOfDay.Kinds
        && s is >= 1 and <= BossOfDay.Specials
        && t >= BossOfDay.FirstStat
        && t < BossOfDay.FirstStat + BossOfDay.Stats
            ? new BossOfDay(k, s, t, i)
            : null;
}

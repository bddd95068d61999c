using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Bosses;

/// <summary>
/// A season reward as the server paid it: read whole before anything is granted, so that a garbled answer changes nothing.
/// The honour package adds half again and the faded badges; without it, what it would have added is kept to be shown.
/// </summary>
/// <param name="Boss">The boss whose place pays, which a server of an earlier version does not name.</param>
public sealed record SeasonPayout(int Ruby, int HonorBadge, int Title, DateTime ServerTime, int? Boss = null)
{
    public const int FadedBadges = 10000;

    /// <summary>How long a season title is held from the moment it is paid.</summary>
    public static readonly TimeSpan TitleHeld = TimeSpan.FromDays(2);

    /// <summary>"Ok◈rubies◈badges◈tier◈y◇M◇d◇H◇m", then ◈ the boss rewarded; null for anything else.</summary>
    public static SeasonPayout? Read(string? answer) =>
        answer?.Split('◈') is ["Ok", var ruby, var badges, var title, var time, .. var rest]
        && WireText.TryInt(ruby, out int rubies) && WireText.TryInt(badges, out int honor) && WireText.TryInt(title, out int tier)
        && WireText.CalendarMoment(time, fields: 5) is { } moment
            ? new SeasonPayout(
                rubies,
                honor,
                tier,
                moment,
                rest is [var boss, ..] && WireText.TryInt(boss, out int index) && index >= 0 ? index : null)
            : null;

    /// <summary>
    /// The receipt that the game keeps with what this pays: by the boss rewarded when the server names it, which keeps it apart
    /// from any other boss's reward; else by the boss that the hub showed, as earlier servers settle it.
    /// </summary>
    public string Receipt(int shownBoss) => Boss is { } boss ? Receipts.OfRewardedBoss(boss) : Receipts.OfBossReward(shownBoss);

    public bool GrantsTitle => Title is >= 1 and <= 3;

    public DateTime TitleExpiry => ServerTime.AddDays(TitleHeld.Days);

    public void Grant(Data_MG data)
    {
        data.Plus(Key.Ruby, Ruby);
        data.Plus(Key.HonorBadge, HonorBadge);
        if (!BossShop.HoldsHonorPackage(data))
        {
            data.Plus(Key.NoGetHonorBadge, HonorBadge / 2);
            data.Plus(Key.NoGetHonorBadge2, FadedBadges);
        }
        else
        {
            data.Plus(Key.Ruby, Ruby / 2);
            data.Plus(Key.HonorBadge, HonorBadge / 2);
            data.Plus(Key.HonorBadge2, FadedBadges);
        }

        if (GrantsTitle)
            data.Change(Key.AchiveData_WorldBoss[Title], TitleRecord(TitleExpiry));
    }

    /// <summary>"1◈" and the expiry's year, month, day and hour, without leading zeros.</summary>
    public static string TitleRecord(DateTime expiry) => "1◈" + WireText.Join('◇', expiry.Year, expiry.Month, expiry.Day, expiry.Hour);
}

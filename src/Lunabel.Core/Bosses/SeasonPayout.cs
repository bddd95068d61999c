using Lunabel.Core.Requests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Bosses;

/// <summary>
/// A season reward as the server paid it: read whole before anything is granted, so that a garbled answer changes nothing.
/// The honour package adds half again and the faded badges; without it, what it would have added is kept to be shown.
/// </summary>
public sealed record SeasonPayout(int Ruby, int HonorBadge, int Title, DateTime ServerTime)
{
    public const int FadedBadges = 10000;

    /// <summary>How long a season title is held from the moment it is paid.</summary>
    public static readonly TimeSpan TitleHeld = TimeSpan.FromDays(2);

    /// <summary>"Ok◈rubies◈badges◈tier◈y◇M◇d◇H◇m"; null for anything else.</summary>
    public static SeasonPayout? Read(string? answer) =>
        answer?.Split('◈') is ["Ok", var ruby, var badges, var title, var time, ..]
        && WireText.TryInt(ruby, out int rubies) && WireText.TryInt(badges, out int honor) && WireText.TryInt(title, out int tier)
        && WireText.CalendarMoment(time, fields: 5) is { } moment
            ? new SeasonPayout(rubies, honor, tier, moment)
            : null;

    public bool GrantsTitle => Title is >= 1 and <= 3;

    public DateTime TitleExpiry => ServerTime.AddDays(TitleHeld.Days);

    public void Grant(Data_MG data)
    {
        data.Plus(Key.Ruby, Ruby);
        data.Plus(Key.HonorBadge, HonorBadge);
        if (data.Limit_Honor < 1)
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

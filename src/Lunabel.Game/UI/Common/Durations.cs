namespace Lunabel.Game.UI.Common;

/// <summary>How lengths of time are put into words. Leading units that are zero are left out.</summary>
public static class Durations
{
    /// <summary>As "7h 30m 02s", "20m 50s" or "17s". The padding keeps a countdown from jumping about.</summary>
    public static string ToTheSecond(double seconds)
    {
        var (hours, minutes, rest) = Split(seconds);
        return hours > 0 ? T("PopUI/휴식보상_시간", Grouped(hours), Padded(minutes), Padded(rest))
            : minutes > 0 ? T("PopUI/공용_분초", minutes, Padded(rest))
            : T("PopUI/어빌리티_최대옵션_초", rest);
    }

    /// <summary>As "2h 30m" or "30m".</summary>
    public static string ToTheMinute(double seconds)
    {
        var (hours, minutes, _) = Split(seconds);
        return hours > 0 ? T("PopUI/절전_시간", Grouped(hours), Padded(minutes)) : T("PopUI/공용_분", minutes);
    }

    private static (int Hours, int Minutes, int Seconds) Split(double seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return ((int)span.TotalHours, span.Minutes, span.Seconds);
    }

    private static string Padded(int number) => Invariant($"{number:00}");
}

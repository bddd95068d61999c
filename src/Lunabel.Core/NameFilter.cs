using System.Text.RegularExpressions;

namespace Lunabel.Core;

/// <summary>The one rule for every name that a player types.</summary>
public static partial class NameFilter
{
    /// <summary>A nickname's length, in UTF-16 units.</summary>
    public const int ShortestNickname = 2, LongestNickname = 10;

    private static readonly string[] BannedWords =
    [
        "루나벨키우기", "GM", "벨루키", "운영자", "Tavrekin", "타브레킨", "씨발", "섹스", "SEX", "개새끼", "시발", "병신", "븅신",
        "개새", "새끼", "좆", "좃", "씹", "년", "놈", "지랄", "망겜", "자지", "보지", "핵겜",
    ];

    /// <param name="serverType">The Korean edition, 0, takes Hangul and ASCII only; the global one takes any script.</param>
    public static bool checkHangulEnglishNumeric(string value, int serverType) =>
        !BannedWords.Any(value.Contains) && (serverType == 0 ? KoreanName().IsMatch(value) : IsSpelledAsName(value));

    public static bool IsSpelledAsName(string value) => GlobalName().IsMatch(value);

    [GeneratedRegex(@"\A[0-9A-Za-z\uAC00-\uD7AF]+\z")]
    private static partial Regex KoreanName();

    [GeneratedRegex(@"\A[\p{L}\p{N}\u0E00-\u0E7F\u0300-\u036F]+\z")]
    private static partial Regex GlobalName();
}

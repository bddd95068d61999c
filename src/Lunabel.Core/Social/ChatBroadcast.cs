using Lunabel.Core.Requests;

namespace Lunabel.Core.Social;

/// <summary>
/// The sentences of the server's own chat lines. Such a line is a code word and its fields joined by ○; each value of the
/// sentence is a field, or a text whose key is a prefix followed by a field. <see cref="Sentence"/> gives the key and its values.
/// </summary>
public sealed record ChatBroadcast(string Code, string Key, params string?[] Values)
{
    private const string First = "1", Second = "2";

    public static IReadOnlyList<ChatBroadcast> All { get; } =
    [
        new("SummonOrb", "PopUI/채팅_오브소환알림", First, Second, "PopUI/장비_컨셉"),
        new("SummonRobe", "PopUI/채팅_의상소환알림", First, Second, "PopUI/장비_컨셉"),
        new("GetEarring", "PopUI/채팅_귀걸이획득알림", First, "PopUI/귀걸이_컨셉"),
        new("GetRing", "PopUI/채팅_귀걸이획득알림", First, "PopUI/반지_컨셉"),
        new("GetNeck", "PopUI/채팅_귀걸이획득알림", First, "PopUI/목걸이_컨셉"),
        new("Compose21Orb", "PopUI/채팅_합성오브획득알림", First, Second, "PopUI/장비_컨셉"),
        new("Compose21Robe", "PopUI/채팅_합성의상획득알림", First, Second, "PopUI/장비_컨셉"),
        new("GetElement", "PopUI/채팅_원소획득알림", First),
        new("UpElement", "PopUI/채팅_원소강화알림", First, Second),
        new("LuckyRuby", "PopUI/채팅_제비뽑기루비", First),
        new("LuckyDungeonKey", "PopUI/채팅_제비뽑기던전열쇠", First),
        new("LuckyDimensionKey", "PopUI/채팅_제비뽑기차원의열쇠", First),
        new("GetArch", "", First),
        new("GetEther", "PopUI/채팅_에테르획득", First),
        new("UpEther", "PopUI/채팅_에테르단계업", First, Second, "PopUI/에테르_단계"),
        new("GetPurpleGem", "PopUI/채팅_파멸보석획득", First, Second),
        new("GetRedGem", "PopUI/채팅_수호보석획득", First, Second),
        new("GetYellowGem", "PopUI/채팅_증폭보석획득", First, Second),
        new("GetBalance", "PopUI/채팅_균형획득", First),
        new("UpBalance", "PopUI/채팅_균형단계업", First, Second, "PopUI/균형_균형의선각자"),
        new("GetAnc", "PopUI/채팅_마법서획득", First),
        new("UpAnc", "PopUI/채팅_마법서단계업", First, Second),
        new("GetAmulet", "PopUI/채팅_아뮬렛알람", First),
        new("GetSoul", "PopUI/채팅_영혼결속획득", First),
        new("UpSoul", "PopUI/채팅_영혼결속단계업", First, Second, "PopUI/영혼결속_영혼의결속" ),
    ];

    private static readonly string[] ArchKeys = ["PopUI/채팅_아크강화아케인", "PopUI/채팅_아크강화어드밴", "PopUI/채팅_아크강화미스틱"];

    /// <summary>The sentence's key and its values, each either a field or a key to look up; null when the line is not one.</summary>
    /// <remarks>A line with fewer fields than its sentence uses is no sentence either: it is shown as it came.</remarks>
    public static (string Key, IReadOnlyList<(string Text, bool IsKey)> Values)? Sentence(string line)
    {
        string[] fields = line.Split(ChatEndpoints.SystemSeparator);
        if (All.FirstOrDefault(row => row.Code == fields[0]) is not { } row
            || fields.Length < 3 && row.Values.Length > 1
            || fields.Length < 2)
            return null;

        string key = row.Key;
        if (row.Code == "GetArch")
        {
            if (fields.Length < 3 || !WireText.TryInt(fields[2], out int grade) || grade is < 1 or > 3)
                return null;
            key = ArchKeys[grade - 1];
        }

        var values = row.Values.Select(value => value switch
        {
            First => (fields[1], false),
            Second => (fields[2], false),
            _ => (value + fields[2], true),
        }).ToList();
        return (key, values);
    }
}

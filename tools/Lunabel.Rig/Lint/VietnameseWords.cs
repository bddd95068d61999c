using System.Text.RegularExpressions;

namespace Lunabel.Rig.Lint;

/// <summary>
/// Vietnamese writes a space between the syllables of one word, so a line may end inside a word: a narrow card showed
/// "Chìa Thứ / Nguyên", an effect "giảm sát / thương". The syllables of the listed words, and the words of the listed
/// names, are joined by no-break spaces instead, so that a text folds only between its words and a name only between its
/// parts ("Bông Tai / Cánh Đêm").
/// </summary>
public static partial class VietnameseWords
{
    /// <summary>The two-syllable words in the names of goods, gear and jewels, and the names of things that they qualify.</summary>
    private static readonly string[] InNames =
    [
        "Thứ Nguyên", "Áo Choàng", "Quả Cầu", "Hầm Ngục", "Tinh Linh", "Siêu Việt", "Hồng Ngọc", "Ma Thạch", "Linh Hồn", "Thám Hiểm",
        "Nguyên Tố", "Hỗn Loạn", "Vĩnh Hằng", "Thợ Săn", "Huy Hiệu", "Huy Chương", "Tinh Thể", "Triệu Hồi", "Năng Lực", "Đặc Tính",
        "Bạch Kim", "Thức Tỉnh", "Điều Hòa", "Ảo Ảnh", "Vực Sâu", "Ranh Giới", "Thần Bí", "Kết Tinh", "Phai Màu", "Danh Dự",
        "Cổ Vật", "Trang Sức", "Sự Kiện", "Ngẫu Nhiên", "Cao Cấp", "Thượng Cấp", "Tối Cao", "Sử Thi", "Độc Nhất", "Huyền Thoại",
        "Tối Thượng", "Đặc Biệt", "Bông Tai", "Dây Chuyền", "Ngọc Trai", "Lá Cây", "Giọt Sương", "Trăng Khuyết", "Đèn Chùm", "Mặt Trời",
        "Thiên Thần", "Hổ Phách", "Cánh Hoa", "Bông Tuyết", "Lục Bảo", "Canh Gác", "Ngọn Lửa", "Vương Miện", "Răng Nanh", "Vỏ Sò",
        "Pha Lê", "Ngôi Sao", "Trái Tim", "Thạch Anh", "Mũ Miện",
        "Sương Mai", "Mầm Non", "Tàn Lửa", "Đá Tảng", "Gió Nhẹ", "Sóng Nước", "Sương Giá", "Hoàng Hôn", "Sấm Sét", "Rừng Xanh",
        "San Hô", "Ánh Trăng", "Kịch Độc", "Mộng Mơ", "Hỏa Phượng", "Huyết Sắc", "Dây Cót", "Băng Hà", "Hư Không", "Hào Quang",
        "Thần Long", "Ánh Sao", "Ma Thuật", "Ma Lực", "Sinh Mệnh", "Tinh Tường", "Chí Mạng", "Kết Giới", "Niệm Chú", "Hỏa Ngục",
        "Vô Hạn", "Tàn Ảnh", "Pháp Sư", "Hộ Mệnh", "Chìa Khóa", "Tập Sự", "Trung Cấp", "Thứ Năm", "Bốc Thăm", "Tiếp Sức",
        "Lam Ngọc", "Chiến Tích", "Hủy Diệt", "Hộ Vệ",
        "Cánh Đêm", "Tim Thiên Thần", "Cánh Thiên Thần", "Người Canh Gác", "Thạch Anh Tím", "Người Dẫn Đò",
    ];

    /// <summary>The two-syllable words that the short lines of effects and gains write most.</summary>
    private static readonly string[] InEffects =
    [
        "sát thương", "mục tiêu", "nhận được", "cuối cùng", "di chuyển", "trang bị", "cường hóa", "tốc độ", "phòng thủ",
        "né tránh", "xuyên giáp", "khuếch đại", "hoa anh đào", "cơ bản", "kỹ năng", "bất ngờ", "cục bộ",
    ];

    // The longest first, so that "Tim Thiên Thần" is seen whole before "Thiên Thần"; a phrase counts whatever its spaces.
    private static readonly Regex Listed = new(
        $@"(?<!\p{{L}})(?:{string.Join('|', InNames.Concat(InEffects).OrderByDescending(word => word.Length).Select(Pattern))})(?!\p{{L}})",
        RegexOptions.CultureInvariant | RegexOptions.IgnoreCase);

    /// <summary>The words that a text writes with a plain space, where a line could part them.</summary>
    public static IEnumerable<string> Parted(string text) =>
        Listed.Matches(text).Where(found => found.Value.Contains(' ', StringComparison.Ordinal))
            .Select(found => $"may part \"{found.Value}\" across two lines: join it with no-break spaces");

    /// <summary>
    /// A menu's caption and a screen's title are the name of a place of the game, which Vietnamese writes with every syllable
    /// capital: "Điểm Danh", not "Điểm danh". A popup, a tab or a button is written as a sentence.
    /// </summary>
    /// <param name="titles">The keys that title a screen.</param>
    public static IEnumerable<string> Lowered(string key, string text, IReadOnlySet<string> titles)
    {
        if (!LowerSyllable().IsMatch(text))
            return [];
        if (key.StartsWith(MenuKeys, StringComparison.Ordinal))
            return ["is a menu, whose every syllable Vietnamese writes with a capital, as its screen's title"];
        return titles.Contains(key) ? ["is a screen's title, whose every syllable Vietnamese writes with a capital"] : [];
    }

    /// <summary>
    /// Every other text is written as sentences: each begins with a capital, where its English begins with one (a text that
    /// the code joins after another, such as a unit, begins in lower case in both), and so does each sentence after a full
    /// stop, a question or an exclamation. A pause ("…") or a level ("Lv. 5") goes on with the same sentence.
    /// </summary>
    /// <param name="english">The English of the same key, null where it has none.</param>
    public static IEnumerable<string> Unopened(string text, string? english)
    {
        string plain = Plain(text);
        if (FirstLetter(plain) is { } first && char.IsLower(first) && FirstLetter(Plain(english ?? "")) is { } opens && char.IsUpper(opens))
            yield return $"begins with \"{first}\" where a sentence begins with a capital";
        foreach (Match found in LowerAfterAStop().Matches(plain))
            yield return $"begins a sentence with \"{found.Groups[1].Value}\" after \"{found.Value.TrimEnd()[..^1].Trim()}\"";
    }

    /// <summary>
    /// The words of stats and actions, which a sentence writes in lower case, in a text that is not a name itself: a name writes
    /// each syllable with a capital ("Buff Tấn Công", "Gói Pháp Sư Tập Sự"), a sentence does not ("tăng tấn công 10%").
    /// </summary>
    public static IEnumerable<string> Capitalised(string text)
    {
        string plain = Plain(text);
        if (IsAName(plain))
            yield break;
        foreach (Match found in InSentences.Matches(plain))
        {
            string before = plain[..found.Index].TrimEnd(' ', '\u00A0');
            if (char.IsUpper(found.Value[0]) && before.Length > 0 && !SentenceOpens.Contains(before[^1]))
                yield return $"writes \"{found.Value}\" with a capital inside a sentence, where it is a stat or an action";
        }
    }

    /// <summary>The stats and actions of the glossary, which no name of the game's begins a sentence with.</summary>
    private static readonly string[] LowerWords =
    [
        "tấn công", "máu", "tỉ lệ chí mạng", "sát thương chí mạng", "sát thương", "tốc độ đánh", "tốc độ di chuyển", "tốc độ",
        "kháng phép", "xuyên giáp", "giảm sát thương", "khuếch đại phép", "né tránh", "phòng thủ", "đòn đánh thường", "pháp sư",
    ];

    private static readonly Regex InSentences = new(
        $@"(?<!\p{{L}})(?:{string.Join('|', LowerWords.OrderByDescending(word => word.Length).Select(Pattern))})(?!\p{{L}})",
        RegexOptions.CultureInvariant | RegexOptions.IgnoreCase);

    /// <summary>What may stand before the first word of a sentence or of a line in a list.</summary>
    private const string SentenceOpens = ".!?:\n\"“(•·-–›+";

    private static bool IsAName(string plain) =>
        Word().Matches(plain).All(word => !char.IsLetter(word.Value[0]) || char.IsUpper(word.Value[0]));

    private static char? FirstLetter(string plain) =>
        plain.FirstOrDefault(char.IsLetterOrDigit) is var first && char.IsLetter(first) ? first : null;

    /// <summary>The words as they read: without colour tags, and with a placeholder as a figure.</summary>
    private static string Plain(string text) => Placeholder().Replace(ColourTag().Replace(text, ""), "0");

    [GeneratedRegex(@"\[[0-9A-Fa-f]{6}\]")]
    private static partial Regex ColourTag();

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\w+")]
    private static partial Regex Word();

    [GeneratedRegex(@"(?<!\bLv)(?<!\bv\.v)[.!?][""”»)]*\s+[(«“""'•\-–]*(\p{Ll})")]
    private static partial Regex LowerAfterAStop();

    private const string MenuKeys = "Main/메뉴_";

    [GeneratedRegex(@"(?<!\p{L})\p{Ll}")]
    private static partial Regex LowerSyllable();

    private static string Pattern(string word) => string.Join("[ \u00A0]", word.Split(' ').Select(Regex.Escape));
}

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

    private const string MenuKeys = "Main/메뉴_";

    [GeneratedRegex(@"(?<!\p{L})\p{Ll}")]
    private static partial Regex LowerSyllable();

    private static string Pattern(string word) => string.Join("[ \u00A0]", word.Split(' ').Select(Regex.Escape));
}

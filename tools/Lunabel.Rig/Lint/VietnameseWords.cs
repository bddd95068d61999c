using System.Text.RegularExpressions;

namespace Lunabel.Rig.Lint;

/// <summary>
/// Vietnamese writes a space between the syllables of one word, so a line may end inside a word: a narrow card showed
/// "Chìa Thứ / Nguyên". The two-syllable words of the names of things are joined by a no-break space instead, so that a name
/// folds only between its words.
/// </summary>
public static partial class VietnameseWords
{
    /// <summary>As the names of goods, gear and jewels write them, with capitals; the words of sentences may still fold anywhere.</summary>
    private static readonly string[] Whole =
    [
        "Thứ Nguyên", "Áo Choàng", "Quả Cầu", "Hầm Ngục", "Tinh Linh", "Siêu Việt", "Hồng Ngọc", "Ma Thạch", "Linh Hồn", "Thám Hiểm",
        "Nguyên Tố", "Hỗn Loạn", "Vĩnh Hằng", "Thợ Săn", "Huy Hiệu", "Huy Chương", "Tinh Thể", "Triệu Hồi", "Năng Lực", "Đặc Tính",
        "Bạch Kim", "Thức Tỉnh", "Điều Hòa", "Ảo Ảnh", "Vực Sâu", "Ranh Giới", "Thần Bí", "Kết Tinh", "Phai Màu", "Danh Dự",
        "Cổ Vật", "Trang Sức", "Sự Kiện", "Ngẫu Nhiên", "Cao Cấp", "Thượng Cấp", "Tối Cao", "Sử Thi", "Độc Nhất", "Huyền Thoại",
        "Tối Thượng", "Đặc Biệt", "Bông Tai", "Dây Chuyền", "Ngọc Trai", "Lá Cây", "Giọt Sương", "Trăng Khuyết", "Đèn Chùm", "Mặt Trời",
        "Thiên Thần", "Hổ Phách", "Cánh Hoa", "Bông Tuyết", "Lục Bảo", "Canh Gác", "Ngọn Lửa", "Vương Miện", "Răng Nanh", "Vỏ Sò",
        "Pha Lê", "Ngôi Sao", "Trái Tim", "Thạch Anh",
    ];

    private static readonly Regex PlainlySpaced = new(
        $@"(?<!\p{{L}})(?:{string.Join('|', Whole.Select(Regex.Escape))})(?!\p{{L}})", RegexOptions.CultureInvariant);

    /// <summary>The words that a text writes with a plain space, where a line could part them.</summary>
    public static IEnumerable<string> Parted(string text) =>
        PlainlySpaced.Matches(text).Select(found => $"may part \"{found.Value}\" across two lines: join it with a no-break space");
}

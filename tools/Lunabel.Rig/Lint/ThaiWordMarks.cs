using System.Text.RegularExpressions;

namespace Lunabel.Rig.Lint;

/// <summary>
/// Thai writes no spaces between its words, so its texts mark each word's end with a zero-width space, and a line may end only
/// there. A mark inside a word lets a narrow box part it across two lines: the game's borrowed names and the compounds that read
/// as one word stay whole, and no word is a lone consonant.
/// </summary>
public static partial class ThaiWordMarks
{
    public const char Mark = '\u200B';

    /// <summary>
    /// Borrowed names, compounds, goods, then verbs with the words they take. A longer word is matched before a word that it holds.
    /// </summary>
    private static readonly string[] Whole =
    [
        "รูบี้", "ดันเจียน", "อาร์ติแฟกต์", "พรีเซ็ต", "พรีเมียม", "คริติคอล", "รูน", "อีเธอร์", "ซีซั่น", "พาส",
        "พาสซีฟ", "แพ็กเกจ", "แพ็ก", "ดรอป", "แท็บ", "สแตก", "แชท", "เกจ", "โคลอี้", "เอลิเซีย",
        "ยูนีค", "เอพิก", "ซานต้า", "เลเจนดารี", "รีเซ็ต", "ออร่า", "ฮอตไทม์", "เซิร์ฟเวอร์", "มอนสเตอร์", "คอสตูม",
        "อีเวนต์", "โบนัส", "ออร์บ", "คริสตัล", "เลเวล", "เกรด", "บอส", "อัปเกรด", "อัปเดต", "ไอเทม",
        "ไอคอน", "โปรไฟล์", "คอมพิวเตอร์", "โฆษณา", "เช็คอิน", "แฟชั่นนิสต้า", "ไอโอนี", "เซราฟ", "อีจิส", "เปอร์เซ็นต์",
        "แจ็กพอต", "สเต็ป", "ลูนาเบล", "เวอร์ชัน", "โค้ด", "การ์ด", "บัฟ", "เมด",
        "ตื่นรู้", "ก้าวข้าม", "เติบโต", "ร้านค้า", "รูปลักษณ์", "ต้นกำเนิด", "ปลดล็อก", "ถัดไป", "ล่าสุด", "ต่อเนื่อง",
        "สัญลักษณ์", "เกียรติยศ", "อัญเชิญ", "หัวใจ", "ผู้เยี่ยมชม", "วินาที", "อัตรา", "สั่นพ้อง", "ห้วงลึก", "เสื้อคลุม",
        "ปรับจูน", "ใบไม้ผลิ", "จู่โจม", "พ่ายแพ้", "ผุพัง", "ยิ่งใหญ่", "เกินไป", "ระยะไกล", "ครั้งแรก", "เพิ่มขึ้น",
        // Goods named by a word of the game: parted, a line would begin with "เวท", "มิติ" or "โกลาหล" alone, which read as
        // the spells, the dimension or the chaos gate.
        "หินเวท", "หินก้าวข้าม", "หินภูต", "หินวิญญาณ", "หินธาตุ", "หินปรับจูน", "หินตื่นรู้", "กุญแจมิติ", "กุญแจดันเจียน",
        "กุญแจสำรวจ", "เศษมิติ", "คริสตัลมิติ", "เศษรูน", "ตั๋วเวท", "คริสตัลธาตุ", "คริสตัลวิญญาณ", "คริสตัลโกลาหล",
        "กล่องโกลาหล", "เหรียญโกลาหล", "คัมภีร์ห้วงลึก", "คริสตัลนิรันดร์", "เศษนิรันดร์", "ตั๋วเขตแดน",
        // Verbs with the word they take that read as one: parted, "ได้" reads as "can", "ถูก" as "cheap" or "right", "ทำ" as
        // "make", and a line that begins "ความเสียหาย" or "ร่วม" has lost its verb.
        "ได้รับ", "ถูกเลือก", "ถูกโจมตี", "ทำความเสียหาย", "สร้างความเสียหาย", "เข้าร่วม", "ปิดปรับปรุง",
        // Actions named by two words that read as one: a button parted there reads "try / new" or "sell / out".
        "ลองใหม่", "เริ่มใหม่", "สุ่มใหม่", "ถอดความ", "ความเสียหาย", "เปิดใช้", "แยกชิ้น", "ขายหมด", "สลับด่วน", "เชื่อมต่อ",
    ];

    private static readonly string[] Longest = [.. Whole.OrderByDescending(word => word.Length)];

    /// <summary>What is wrong with the marks of a text, one line for each misplaced mark's word.</summary>
    public static IEnumerable<string> Misplaced(string text)
    {
        foreach (Match run in MarkedRun().Matches(text))
        {
            string[] words = run.Value.Split(Mark);
            foreach (string word in words.Where(IsLoneConsonant))
                yield return $"marks the lone letter \"{word}\" as a word in \"{Shown(run.Value)}\"";

            // The plain text, and the places in it where a word ends.
            string plain = string.Concat(words);
            var ends = new HashSet<int>();
            for (int i = 0, end = 0; i < words.Length - 1; i++)
                ends.Add(end += words[i].Length);
            for (int at = 0; at < plain.Length;)
            {
                string? whole = Longest.FirstOrDefault(word => plain.AsSpan(at).StartsWith(word, StringComparison.Ordinal));
                if (whole is null)
                {
                    at++;
                    continue;
                }
                if (ends.Any(end => end > at && end < at + whole.Length))
                    yield return $"parts \"{whole}\" in \"{Shown(run.Value)}\"";
                at += whole.Length;
            }
        }
    }

    // ณ ("at") is a word of one letter.
    private static bool IsLoneConsonant(string word) => word is [>= '\u0E01' and <= '\u0E2E' and not 'ณ'];

    private static string Shown(string marked) => marked.Replace(Mark, '|');

    /// <summary>Thai letters with at least one word mark among them.</summary>
    [GeneratedRegex("[\u0E00-\u0E7F\u200B]*\u200B[\u0E00-\u0E7F\u200B]*")]
    private static partial Regex MarkedRun();
}

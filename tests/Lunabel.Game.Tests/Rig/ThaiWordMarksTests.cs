/*
 * Checks ThaiWordMarks.Misplaced, which looks at the U+200B marks between Thai words and returns
 * one message for each mark fault it finds. One theory gives texts whose marks cut a word and
 * expects a message; the other gives sound texts and expects none.
 */
using Lunabel.Rig.Lint;

namespace Lunabel.Game.Tests.Rig;

public sealed class ThaiWordMarksTests
{
    /// <summary>
    /// Only the start of one message is matched, so further findings do not fail a case. In the
    /// messages "|" stands for a mark.
    /// </summary>
    [Theory]
    [InlineData("ได้\u200Bรู\u200Bบี้\u200B{0}", "parts \"รูบี้\" in \"ได้|รู|บี้|\"")]
    [InlineData("แพ็ก\u200Bเก\u200Bจ\u200Bรอ", "marks the lone letter \"จ\"")]
    [InlineData("ตื่น\u200Bรู้\u200Bแล้ว", "parts \"ตื่นรู้\"")]
    [InlineData("พาส\u200Bซีฟ", "parts \"พาสซีฟ\"")]
    [InlineData("ชนะ\u200Bช้า\u200Bเกิน\u200Bไป", "parts \"เกินไป\"")]
    [InlineData("ละ 1 ดอก หิน\u200Bก้าวข้าม\u200Bออก", "parts \"หินก้าวข้าม\"")]
    [InlineData("ใช้\u200Bกุญแจ\u200Bมิติ", "parts \"กุญแจมิติ\"")]
    [InlineData("ที่\u200Bได้\u200Bรับ", "parts \"ได้รับ\"")]
    [InlineData("ทำ\u200Bความเสียหาย\u200Bเพิ่ม", "parts \"ทำความเสียหาย\"")]
    [InlineData("ภารกิจ\u200Bเริ่ม\u200Bใหม่\u200Bทุก\u200Bวัน", "parts \"เริ่มใหม่\"")]
    [InlineData("รับ\u200Bความ\u200Bเสียหาย", "parts \"ความเสียหาย\"")]
    public void AMarkInsideAWordThatStaysWholeIsAFault(string text, string fault) =>
        Assert.Contains(ThaiWordMarks.Misplaced(text), found => found.StartsWith(fault, StringComparison.Ordinal));

    /// <summary>
    /// The near misses: ณ may stand alone though จ may not, พาส is cut only when ซีฟ follows, and a
    /// text with no marks passes.
    /// </summary>
    [Theory]
    [InlineData("ได้\u200Bรูบี้\u200B{0}")]
    [InlineData("ซื้อ\u200Bแพ็กเกจ\u200Bณ\u200Bร้านค้า")]
    [InlineData("รูบี้และตื่นรู้")]
    [InlineData("พาส\u200Bรูบี้")]
    [InlineData("หินเวท\u200Bและ\u200Bหินก้าวข้าม")]
    [InlineData("ได้รับ\u200Bความเสียหาย")]
    public void MarksBetweenWholeWordsPass(string text) => Assert.Empty(ThaiWordMarks.Misplaced(text));
}

/*
 * Checks the rules for Vietnamese texts: which spaces must not break, and where capitals belong.
 * Each theory hands one text to one method of VietnameseWords and looks at the faults it yields,
 * so a text that passes is one with no faults. The theories are independent of each other, and
 * only the one for menus and titles needs the set in Titles.
 */
using Lunabel.Rig.Lint;

namespace Lunabel.Game.Tests.Rig;

public sealed class VietnameseWordsTests
{
    /// <summary>
    /// One plain space inside a listed name is enough: in the third case only the space after Tim
    /// is plain, yet the whole name is quoted. Contains lets a text have further faults.
    /// </summary>
    [Theory]
    [InlineData("Chìa Thứ Nguyên", "\"Thứ Nguyên\"")]
    [InlineData("Cường hóa Quả Cầu,\nÁo Choàng", "\"Áo Choàng\"")]
    [InlineData("Bông\u00A0Tai Tim Thiên\u00A0Thần", "\"Tim Thiên\u00A0Thần\"")]
    [InlineData("Ở Lv.MAX: giảm sát thương +10%", "\"sát thương\"")]
    public void AWordOrNameWrittenWithAPlainSpaceIsAFault(string text, string word) =>
        Assert.Contains(VietnameseWords.Parted(text), found => found.Contains(word, StringComparison.Ordinal));

    [Theory]
    [InlineData("Chìa Thứ\u00A0Nguyên ×5")]
    [InlineData("Bông\u00A0Tai Cánh\u00A0Đêm, giảm sát\u00A0thương")]
    [InlineData("thêm một lượt mỗi ngày")]
    public void JoinedWordsAndUnlistedOnesPass(string text) => Assert.Empty(VietnameseWords.Parted(text));

    /// <summary>
    /// The key decides whether the rule applies. "Hầm ngục" fails because its key is in Titles,
    /// while the lower-case syllables of "Đặt tên pháp sư" pass under a key that is not.
    /// </summary>
    [Theory]
    [InlineData("Main/메뉴_출석", "Điểm danh", false)]
    [InlineData("Main/메뉴_랭킹", "Xếp\u00A0hạng", false)]
    [InlineData("Main/메뉴_출석", "Điểm Danh", true)]
    [InlineData("Main/메뉴_버프", "Buff", true)]
    [InlineData("PopUI/퀘스트_일일", "Hằng ngày", true)]
    [InlineData("ContentsUI/컨텐츠_던전", "Hầm ngục", false)]
    [InlineData("ContentsUI/컨텐츠_던전", "Hầm Ngục", true)]
    [InlineData("PopUI/타이틀_닉네임설정", "Đặt tên pháp sư", true)]
    public void AMenuAndAScreensTitleCapitaliseEverySyllable(string key, string text, bool passes) =>
        Assert.Equal(passes, !VietnameseWords.Lowered(key, text, Titles).Any());

    // A text begins as its English does, so a unit that the code joins after a figure may begin in lower case.
    [Theory]
    [InlineData("tăng tấn công {0}%", "Raise attack by {0}%", "t")]
    [InlineData("Đã nhận quà. hãy quay lại vào ngày mai.", "Claimed. Come back tomorrow.", "h")]
    [InlineData("[FFDC79]nhấn[FFFFFF] để mở", "[FFDC79]Press[FFFFFF] to open", "n")]
    [InlineData("giây", "s", null)]
    [InlineData("Ánh sáng đó… là trăng sao…", "That light… the moon…", null)]
    [InlineData("Cần Lv. {0} trước. Sau đó hãy thử lại.", "Needs Lv. {0} first. Then try again.", null)]
    public void ASentenceBeginsWithACapital(string text, string english, string? fault) =>
        Assert.Equal(fault is null ? [] : [fault], VietnameseWords.Unopened(text, english).Select(found => found.Split('"')[1]));

    /// <summary>
    /// Position matters: "Sát thương" after a line break or a leading dot opens a sentence and is
    /// no fault. The run "Sát Thương Chí Mạng" adds one fault, not one for each syllable.
    /// </summary>
    [Theory]
    [InlineData("Tăng Tấn công và Máu thêm {0}%", 2)]
    [InlineData("Nhận thêm Sát Thương Chí Mạng khi đánh Boss", 1)]
    [InlineData("Tấn công và máu +{0}%\nSát thương lên Boss +{1}%", 0)]
    [InlineData("· Sát thương làm tăng cấp của bạn", 0)]
    [InlineData("Buff Tấn Công", 0)]
    [InlineData("Gói Pháp Sư Tập Sự", 0)]
    public void AStatOrAnActionIsLowerCaseInsideASentenceButNotInAName(string text, int faults) =>
        Assert.Equal(faults, VietnameseWords.Capitalised(text).Count());

    private static readonly IReadOnlySet<string> Titles = new HashSet<string> { "ContentsUI/컨텐츠_던전" };
}

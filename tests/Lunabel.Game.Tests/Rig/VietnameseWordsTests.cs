using Lunabel.Rig.Lint;

namespace Lunabel.Game.Tests.Rig;

public sealed class VietnameseWordsTests
{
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

    private static readonly IReadOnlySet<string> Titles = new HashSet<string> { "ContentsUI/컨텐츠_던전" };
}

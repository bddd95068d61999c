using Lunabel.Rig.Lint;

namespace Lunabel.Game.Tests.Rig;

public sealed class VietnameseWordsTests
{
    [Theory]
    [InlineData("Chìa Thứ Nguyên", "\"Thứ Nguyên\"")]
    [InlineData("Cường hóa Quả Cầu,\nÁo Choàng", "\"Áo Choàng\"")]
    public void ANameWrittenWithAPlainSpaceIsAFault(string text, string word) =>
        Assert.Contains(VietnameseWords.Parted(text), found => found.Contains(word, StringComparison.Ordinal));

    [Theory]
    [InlineData("Chìa Thứ\u00A0Nguyên ×5")]
    [InlineData("triệu hồi thêm phép")]
    public void JoinedNamesAndTheWordsOfSentencesPass(string text) => Assert.Empty(VietnameseWords.Parted(text));
}

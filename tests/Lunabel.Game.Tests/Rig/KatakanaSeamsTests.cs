using Lunabel.Rig.Lint;

namespace Lunabel.Game.Tests.Rig;

public sealed class KatakanaSeamsTests
{
    // The words come from texts that already mark their seams, as the Japanese tables do.
    private static readonly IReadOnlySet<string> Words = KatakanaSeams.Words(
    [
        "[FFDC79]エーテル\u200Bウェポン[FFFFFF]が必要",
        "イリュージョン\u200Bキューブを獲得",
        "ルビー\u200Bパス・スペシャル\u200Bシーズン\u200Bパッケージ",
        "ルビースペシャル\u200Bパッケージ",
    ]);

    [Theory]
    [InlineData("エーテルウェポンを強化", "エーテル | ウェポン")] // split in another text
    [InlineData("イリュージョンキューブ×5", "イリュージョン | キューブ")]
    [InlineData("ルビースペシャル\u200Bパッケージ", "ルビー | スペシャル")] // one seam of two
    [InlineData("スペシャルシーズンパッケージ", "スペシャル | シーズン | パッケージ")]
    public void ALongCompoundWithoutItsSeamsIsAFault(string text, string seams) =>
        Assert.Contains(KatakanaSeams.Unmarked(text, Words), fault => fault.EndsWith(seams, StringComparison.Ordinal));

    [Theory]
    [InlineData("エーテル\u200Bウェポンを強化")]
    [InlineData("ルビーパス")] // short: it fits any label
    [InlineData("パニッシュメント")] // one long word, not made of known ones
    [InlineData("ルビー・パス・シーズン")] // the dot parts them already
    public void MarkedShortAndUnknownRunsPass(string text) =>
        Assert.Empty(KatakanaSeams.Unmarked(text, Words));
}

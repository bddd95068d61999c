/*
 * Checks that ComposedTexts.Misfits reports a text only where it reads badly once it is set into
 * the text around it. The first theory hands over a wrapper, a frame and an ability in one
 * language, and expects either no finding or a single one under the ability's key. The second
 * hands over a name and its wrapper, and asks only whether the name's key is among the findings.
 */
using Lunabel.Rig.Lint;

namespace Lunabel.Game.Tests.Rig;

public sealed class ComposedTextsTests
{
    /// <summary>
    /// Only the keys tell the lint which text is the wrapper, the frame or the sentence, so they
    /// must stay as it knows them.
    /// </summary>
    private const string Wrapper = "PopUI/에테르_어빌리티최대수치", Frame = "PopUI/에테르_어빌리티최대설명";
    private const string Ability = "PopUI/에테르_어빌리티설명단계6";

    /// <summary>A language's "up to", its frame and one ability, and what the lint says of them once set into one another.</summary>
    public static TheoryData<string, string, string, string, string?> Cases => new()
    {
        { "English", "up to {0}", "{0}", "Raises damage by {0}%, 5 times at most.", null },
        { "English", "up to {0}", "{0}", "Raises damage by up to {0}%.", "reads \"up to up to\"" },
        { "Thai", "สูงสุด {0}", "{0}", "เพิ่ม​ความเสียหาย {0}% สูงสุด 5 ครั้ง", "already says \"สูงสุด\"" },
        { "Vietnamese", "tối đa {0}", "{0}", "Tăng {0}% sát thương, tối đa 5 lần.", "already says \"tối đa\"" },
        { "French", "jusqu'à {0}", "{0}", "Augmente les dégâts de {0} %.", "reads \"de jusqu'à\"" },
        { "French", "{0}", "Au niveau max, {0}", "Augmente les dégâts de {0} %.", null },
        { "Spanish", "hasta {0}", "{0}", "Aumenta el daño un {0}%.", "reads \"un hasta\"" },
        { "Indonesian", "hingga {0}", "{0}", "Menaikkan damage sebesar {0}%.", "reads \"sebesar hingga\"" },
        { "Indonesian", "hingga {0}", "{0}", "Setiap serangan menambah damage acak {0}%.", null },
        { "German", "bis zu {0}", "{0}", "Magiesteine +{0} % je 12 s.", "reads \"+bis zu\"" },
        { "Chinese (Simplified)", "{0}", "满级时，{0}", "满级时伤害提高 {0}%。", "already says \"满级时\"" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AWrapperSetIntoASentenceReadsAsOneSentence(
        string language, string wrapper, string frame, string ability, string? problem)
    {
        var texts = new Dictionary<string, string> { [Wrapper] = wrapper, [Frame] = frame, [Ability] = ability };

        // For example, "up to {0}" set into "by up to {0}%" gives "by up to up to {0}%", hence the
        // expected "up to up to".
        var misfits = ComposedTexts.Misfits(texts, language).ToList();

        if (problem is null)
        {
            Assert.Empty(misfits);
            return;
        }
        // Single also fails when one clash is reported twice, or under a second key as well.
        var (key, found) = Assert.Single(misfits);
        Assert.Equal(Ability, key);
        // The expected problem is only a fragment of the finding, so the wording around it is free
        // to change.
        Assert.Contains(problem, found, StringComparison.Ordinal);
    }

    // A name may share a word with the wrapper around it ("魔法：魔法阵"), but never says it twice in a row.
    [Theory]
    [InlineData("PopUI/마법_마법명칭", "魔法：{0}", "PopUI/마법_액티브1", "魔法阵", false)]
    [InlineData("PopUI/장비_오브명칭", "Orbe {0}", "PopUI/장비_컨셉1", "de rosée", false)]
    [InlineData("PopUI/장비_오브명칭", "Orbe {0}", "PopUI/장비_컨셉1", "Orbe de rosée", true)]
    public void ANameInItsWrapperIsNeverSaidTwice(string wrapper, string around, string key, string name, bool twice)
    {
        var texts = new Dictionary<string, string> { [wrapper] = around, [key] = name };

        // The language is French for the Chinese row too; "Orbe Orbe de rosée" is the only
        // doubling.
        Assert.Equal(twice, ComposedTexts.Misfits(texts, "French").Any(misfit => misfit.Key == key));
    }
}

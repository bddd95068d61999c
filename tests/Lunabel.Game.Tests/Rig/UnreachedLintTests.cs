/*
 * Checks that the lint finds texts and sounds which no source code can name. Both tests share one
 * Reach, built from the small C# sample in Code. The first asks it about single names, the second
 * passes it to UnreachedLint.Sounds with a folder of JSON files written for the run. The sample's
 * words therefore decide both results, and an edit to Code can change what either test expects.
 */
using Lunabel.Rig.Lint;

namespace Lunabel.Game.Tests.Rig;

public sealed class UnreachedLintTests
{
    /// <summary>
    /// Four quotes delimit the sample because it contains a three-quote literal itself. Some names
    /// need two lines of it: PopUI/보상_일일설명 comes from "PopUI/" joined to Column, whose {0} is
    /// filled by "일일" in Fill.
    /// </summary>
    private const string Code = """"
        enum Reason { Upgrade, Refund }
        class Texts
        {
            // T("PopUI/in a comment") counts for nothing, nor does "Goods_Commented" here.
            string Title(int n) => T($"PopUI/제목{n}");
            string Why(Reason reason) => T("PopUI/소급_" + reason);
            string Words => T("PopUI/" + Column);
            const string Column = "보상_{0}설명";
            string Fill(bool daily) => Words.Replace("{0}", daily ? "일일" : "누적");
            string Icon(string key) => $"Goods_{key}";
            string Raw => $$"""{{"Icon"}}_{{Side}}_On""";
            char Quote = '"';
            string Verbatim = @"PopUI/따옴표 ""인용""";
        }
        """";

    private static readonly Reach Reach = new(SourceWords.Of([Code]));

    /// <summary>Names that the code above can spell, and names it cannot.</summary>
    public static TheoryData<string, bool> Names => new()
    {
        { "PopUI/제목3", true },             // a number in an interpolation's hole
        { "PopUI/제목", true },              // an empty hole
        { "PopUI/소급_Refund", true },       // a stem and an enum member's name
        { "PopUI/보상_일일설명", true },      // a placeholder that another literal fills
        { "Goods_Reason", true },           // an identifier in a hole
        { "Icon_Side_On", true },           // a raw literal's holes
        { "PopUI/따옴표 \"인용\"", true },
        { "PopUI/in a comment", false },
        { "Goods_Commented", false },
        { "PopUI/소급_Cancel", false },      // no such word in the code
        { "Goods_daily", false },           // a parameter's name is no text
        { "Status_Battery", false },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void ANameIsReachedOnlyWhenTheCodeCanSpellIt(string name, bool reached) => Assert.Equal(reached, Reach.Reaches(name));

    [Fact]
    public void ASoundIsDeadWhenNoNameReachesItsRecipeOrScoreAndAnInstrumentWhenNothingReachedPlaysIt()
    {
        // A folder of its own keeps the test's files apart from other runs.
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "music"));
            File.WriteAllText(Path.Combine(folder.FullName, "effects.json"), """
                { "Icon": { "tones": [{ "voice": "bell" }] }, "Unheard": { "tones": [{ "voice": "wood" }] } }
                """);
            File.WriteAllText(Path.Combine(folder.FullName, "instruments.json"), """{ "bell": {}, "wood": {}, "horn": {}, "harp": {} }""");
            File.WriteAllText(Path.Combine(folder.FullName, "music", "Raw.json"), """{ "parts": [{ "voice": "horn" }] }""");
            File.WriteAllText(Path.Combine(folder.FullName, "music", "Silent.json"), """{ "parts": [{ "voice": "harp" }] }""");

            var faults = UnreachedLint.Sounds(Reach, folder.FullName);

            // Icon is reached, so its voice bell is played, and Raw.json keeps horn in use. Wood
            // is played only by Unheard and harp only by Silent.json, so both fall with their
            // players. The order counts: harp comes before wood although instruments.json lists
            // wood first. A score's fault prints no key, hence the space after Silent.json.
            Assert.Equal(
                ["effects.json Unheard", "music/Silent.json ", "instruments.json harp", "instruments.json wood"],
                faults.Select(fault => $"{fault.File} {fault.Key}"));
        }
        finally
        {
            // Runs after a failed assertion too, so no folder is left behind.
            folder.Delete(recursive: true);
        }
    }
}

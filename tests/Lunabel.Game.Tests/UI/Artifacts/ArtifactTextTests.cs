/*
 * Compares the effect line of artifacts with the strength in their records, printed by the same
 * Plain that formats the expected number. Line selects an artifact on its tab and picks out the
 * text to judge. The tiered artifacts are then checked by unit, and the special ones for a plain
 * percentage.
 */
using Lunabel.Core.Records;
using static Lunabel.Core.Records.ArtifactId;
using static Lunabel.Game.Ambient;
using static Lunabel.Game.Tests.UI.Artifacts.ArtifactScreen;

namespace Lunabel.Game.Tests.UI.Artifacts;

/// <summary>Each artifact's line against what its strength is to the rules: a chance drawn, seconds, points or a percentage.</summary>
public sealed class ArtifactTextTests
{
    private enum Unit
    {
        Chance,
        Percent,
        Seconds,
        Points,
    }

    /// <summary>
    /// Holds only the exceptions: an id left out, such as B1, is taken as a percentage. A new
    /// artifact with another unit needs an entry here.
    /// </summary>
    private static readonly Dictionary<ArtifactId, Unit> NotPercent = new()
    {
        [B2] = Unit.Chance,
        [B3] = Unit.Chance,
        [B5] = Unit.Chance,
        [B6] = Unit.Chance,
        [A1] = Unit.Chance,
        [A2] = Unit.Chance,
        [A3] = Unit.Chance,
        [A4] = Unit.Chance,
        [A6] = Unit.Chance,
        [A7] = Unit.Chance,
        [S1] = Unit.Chance,
        [S3] = Unit.Seconds,
        [S5] = Unit.Chance,
        [S6] = Unit.Chance,
        [S7] = Unit.Points,
        [SS1] = Unit.Chance,
        [SS2] = Unit.Points,
        [SS3] = Unit.Chance,
        [SS4] = Unit.Chance,
        [SS5] = Unit.Chance,
        [SS6] = Unit.Points,
        [SS7] = Unit.Chance,
        [SSS1] = Unit.Chance,
        [SSS2] = Unit.Chance,
        [SSS3] = Unit.Chance,
        [SSS4] = Unit.Chance,
        [SSS7] = Unit.Chance,
    };

    [Fact]
    public void EveryArtifactLineSaysItsStrengthInTheUnitThatTheRulesReadItIn()
    {
        using var d = Open(data =>
        {
            foreach (var artifact in data.ArtifactData.SelectMany(tier => tier))
                (artifact.Ea, artifact.Grade) = (1, 3);
        });

        // Misfits are gathered rather than asserted one by one, so a single run names them all
        // with their lines.
        var wrong = new List<string>();
        foreach (var id in Enum.GetValues<ArtifactId>())
        {
            var artifact = d.Data.Artifact(id);
            // The tab is the id without its last character, so SS3 is looked for under "SS". This
            // needs numbers of one digit.
            string line = Line(d, artifact, T("PopUI/아티팩트_탭등급", id.ToString()[..^1]));
            string value = Plain(artifact.Option);
            // A percentage must also not speak of a chance, so a chance missing from the table
            // fails instead of passing on its "%". Points must end the line, which rules out a
            // percent sign after the number.
            bool fits = NotPercent.GetValueOrDefault(id, Unit.Percent) switch
            {
                Unit.Chance => line.Contains($"{value}% chance", StringComparison.Ordinal),
                Unit.Seconds => line.Contains($"every {value} seconds", StringComparison.Ordinal),
                Unit.Points => line.EndsWith($"+{value}", StringComparison.Ordinal),
                _ => line.Contains($"{value}%", StringComparison.Ordinal) && !line.Contains("chance", StringComparison.Ordinal),
            };
            if (!fits)
                wrong.Add($"{id}: {line}");
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void TheSpecialArtifactsSayTheirPercentage()
    {
        using var d = Open(data =>
        {
            foreach (var artifact in data.SpArtifactData)
                (artifact.Ea, artifact.Grade) = (1, 2);
        });

        foreach (var artifact in d.Data.SpArtifactData)
            Assert.Contains($"+{Plain(artifact.Option)}%", Line(d, artifact, T("PopUI/아티팩트_스페셜")), StringComparison.Ordinal);
    }

    /// <summary>The line under the caption of what owning it does.</summary>
    private static string Line(Driver driver, ArtifactRecord artifact, string tab)
    {
        // The card is looked up only after the tab has been clicked, as the argument is evaluated
        // after the first call.
        driver.Click(tab).Click("Select", Card(driver, artifact));
        var texts = driver.Texts();
        // The effect is found by position, as the text right after its caption, so it depends on
        // the order in which the screen gives its texts.
        return texts[texts.ToList().IndexOf(T("PopUI/아티팩트_고유보유효과")) + 1];
    }
}

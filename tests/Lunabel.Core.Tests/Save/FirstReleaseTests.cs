using System.Text.RegularExpressions;
using Lunabel.Core.Records;
using Lunabel.Core.Save;

namespace Lunabel.Core.Tests.Save;

/// <summary>
/// The writer and the loader share one layout, so no round trip notices a value that has moved; a stored save would.
/// The fixture is an upload of the first release, a line for each text, with each store value's name in its place.
/// </summary>
public partial class FirstReleaseTests
{
    private readonly Data_MG _data;
    private readonly List<string> _names;

    public FirstReleaseTests()
    {
        string layout = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Save", "FirstRelease.txt"));
        _names = [.. Name().Matches(layout).Select(match => match.Value).Distinct()];
        string[] upload = Name().Replace(layout, match => ValueOf(match.Value)).ReplaceLineEndings("\n").Split('\n');
        _data = SaveLoader.Load(SaveText.ToDownload(upload, default));
    }

    [Fact]
    public void EveryValueIsReadFromWhereItWasWritten() => Assert.All(_names, name => Assert.Equal(
        ValueOf(name),
        Key.Find(name) is TextKey text ? _data[text] : _data[(NumberKey)Key.Find(name)!].ToString()));

    [Fact]
    public void EveryListHasItsOwnRecordsAndColumns()
    {
        IReadOnlyList<ItemRecord>[] lists =
        [
            _data.OrbData, _data.RobeData, _data.EarringData, _data.RingData, _data.NeckData, _data.MagicData, _data.PassiveData,
            .. _data.ArtifactData, _data.SpArtifactData, _data.PurpleGemData, _data.RedGemData, _data.YellowGemData,
        ];
        Assert.Equal(Enumerable.Range(1, lists.Length), lists.Select(list => list[^1].Ea));

        var (orb, ring, artifact, rune) = (_data.OrbData[^1], _data.RingData[^1], _data.Artifact5Data[^1], _data.RuneData[^1]);
        Assert.Equal((20, 30, 40), (orb.Grade, orb.Trans, orb.Awake));
        Assert.Equal((20, 30, 20, 30, 20, 30), (ring.Grade, ring.Trans, artifact.Grade, artifact.Trans, rune.Grade, rune.Trans));
    }

    /// <summary>
    /// Positions that are not 32-bit whole numbers. A kind that changes is a change of format: a fraction in a whole position
    /// makes the save unreadable, and a whole position that turns fractional writes what older builds cannot read.
    /// </summary>
    [Fact]
    public void EveryValueKeepsTheKindOfItsPosition()
    {
        string[] doubles =
        [
            "UserLevel", "UserExp", "Ruby", "MagicStone", "TransStone", "DimensionKey", "DungeonKey", "Dungeon_BestMagicStone",
            "Dungeon_Stack", "DimensionPiece", "RunePiece", "Dimension_DropStack", "RubyKey", "LineErrorResult", "AllResult", "MagicRuby",
            "SilverKey", "LineStatLevel", "SoulStone", "ElementStone", "ElementCrystal", "ElementGrade", "ElementTrans", "ElementStatus1",
            "ElementStatus2", "ElementStatus3", "ElementStatus4", "MaxStageTime", "OldRubyKey", "MagicTicket", "HellScroll", "HellCrystal",
            "GemStone", "BalanceStone", "AncPaper", "IllusionStone", "SoulPiece", "LineEnterTicket",
        ];
        string[] bigNumbers = ["Gold", "SpiritStone", "EtherCrystal"];
        string[] texts = ["UserName", "AchiveData_WorldBoss1", "AchiveData_WorldBoss2", "AchiveData_WorldBoss3", "SpiritName"];

        string KindOf(string name) =>
            doubles.Contains(name) ? nameof(DoubleKey)
            : bigNumbers.Contains(name) ? nameof(BigKey)
            : texts.Contains(name) ? nameof(TextKey)
            : AbilityOption().IsMatch(name) ? nameof(FloatKey)
            : nameof(IntKey);

        Assert.Equal(
            _names.Select(name => $"{name} {KindOf(name)}"),
            _names.Select(name => $"{name} {Key.Find(name)!.GetType().Name}"));
    }

    [GeneratedRegex(@"^Ability[1-3]_Option[2-8]?$")]
    private static partial Regex AbilityOption();

    [GeneratedRegex(@"[A-Z]\w+")]
    private static partial Regex Name();

    // Negative, so that the counters which the loader caps at 1 come through too.
    private string ValueOf(string name) => $"-{_names.IndexOf(name) + 1}";
}

/*
 * Describes how the item lists of a Data_MG map to separated text, one static Section for each
 * saved field. Column arrays pair a getter with a setter, Rows turns a list and its columns into
 * one Split per record, and the sections put these beside single keys. Everything is built once,
 * when the type is initialised, and the accessors take the Data_MG at the time of use. Static
 * initialisers run from top to bottom, so Blank and the column arrays must stay above the sections
 * that use them.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Store;
using static Lunabel.Core.Save.Layout.Piece;
using static Lunabel.Core.Store.Key;

namespace Lunabel.Core.Save.Layout;

/// <summary>The 17 record lists and the values that are saved beside them.</summary>
internal static class ItemSections
{
    /// <summary>
    /// Must equal the number of Trans keys in the Values entry of MagicData, or ResetForeignTraits
    /// would clear traits that fit.
    /// </summary>
    private const int TraitCount = 10;
    private const int FirstLateArea = 4;
    private const string NoSkins = "0◇0◇0◇0◇0◇0";

    /// <summary>
    /// Lends only its list lengths, which fix how many rows each section has. No save is read into
    /// it.
    /// </summary>
    private static readonly Data_MG Blank = new();

    /// <summary>
    /// Array order is the order of the values in the text, after the record's number. Reordering
    /// would make existing saves read into the wrong fields.
    /// </summary>
    private static readonly Column<ItemRecord>[] Item =
        [new(item => item.Ea, (item, value) => item.Ea = value), new(item => item.Grade, (item, value) => item.Grade = value)];

    private static readonly Column<EquipmentRecord>[] Equipment =
    [
        .. ItemColumns<EquipmentRecord>(),
        new(item => item.Trans, (item, value) => item.Trans = value),
        new(item => item.Awake, (item, value) => item.Awake = value),
    ];

    private static readonly Column<AccessoryDataClass>[] Accessory =
        [.. ItemColumns<AccessoryDataClass>(), new(item => item.Trans, (item, value) => item.Trans = value)];

    private static readonly Column<ArtifactRecord>[] Artifact =
        [.. ItemColumns<ArtifactRecord>(), new(item => item.Trans, (item, value) => item.Trans = value)];

    private static readonly Column<RuneDataClass>[] Rune =
        [new(rune => rune.Grade, (rune, value) => rune.Grade = value), new(rune => rune.Trans, (rune, value) => rune.Trans = value)];

    public static readonly Section OrbData = List("OrbData", Wearables(data => data.OrbData));
    public static readonly Section RobeData = List("RobeData", Wearables(data => data.RobeData));
    public static readonly Section EarringData = List("EarringData", [.. Rows(data => data.EarringData, Accessory), EarringStack]);
    public static readonly Section RingData = List("RingData", [.. Rows(data => data.RingData, Accessory), RingStack]);
    public static readonly Section NeckData = List("NeckData", [.. Rows(data => data.NeckData, Accessory), NeckStack]);
    public static readonly Section PassiveData = List("PassiveData", Rows(data => data.PassiveData, Item));
    public static readonly Section RuneData = List("RuneData", Rows(data => data.RuneData, Rune).Select(rune => rune.FillsFrom(2)));

    /// <summary>
    /// ResetForeignTraits finds its entries by position: TransMagicPoint must directly follow the
    /// rows, and the ten traits must directly follow it.
    /// </summary>
    public static readonly Section MagicData = List(
        "MagicData",
        [
            .. Rows(data => data.MagicData, Item),
            TransMagicPoint,
            Values(
                TransMagicCircle1, TransMagicCircle2, TransFlameShard1, TransFlameShard2, TransHellFire1, TransHellFire2,
                TransAngelRay1, TransAngelRay2, TransThunderStorm1, TransThunderStorm2),
            MagicCoreUp,
            Skins(MagicCircleSkin, FlameShardSkin, HellFireSkin, AngelRaySkin, ThunderStormSkin),
        ]).Pads(ResetForeignTraits);

    /// <summary>
    /// Unlike the List sections, a whole record list is one entry here, wrapped by Groups, so
    /// adding a record does not move the entries after it.
    /// </summary>
    public static readonly Section ExploreData = new(
        "ExploreData",
        [
            ExploreKey, EternalPiece, EternalLevel,
            .. Enumerable.Range(1, ExploreArea_Stage.Count).SelectMany(AreaAndArtifacts),
            Groups(Rows(data => data.SpArtifactData, Artifact)).WhenZero(Unowned(2, Artifact)).AddsAt(2, "3◇0◇0◇0◈4◇0◇0◇0"),
            Gems(data => data.PurpleGemData), Gems(data => data.RedGemData), Gems(data => data.YellowGemData),
            EternalTrans, EternalCrystal, EternalCrystalGet, EternalGemGrade,
        ]);

    /// <summary>
    /// Column is an invariant class, so each one is wrapped anew for T; its delegates convert
    /// because T derives from ItemRecord.
    /// </summary>
    private static IEnumerable<Column<T>> ItemColumns<T>()
        where T : ItemRecord => Item.Select(column => new Column<T>(column.Get, column.Set));

    private static Section List(string field, IEnumerable<Piece> entries) => new(field, entries) { UploadSeparator = '◈' };

    /// <summary>A record is its number and its columns. Its place in the list says which it is; the number is only checked.</summary>
    private static IEnumerable<Split> Rows<T>(Func<Data_MG, IReadOnlyList<T>> list, Column<T>[] columns) =>
        list(Blank).Select((_, index) => Values(
            columns.Prepend(new Column<T>(_ => index + 1, (_, _) => { }))
                .Select(column => new RecordValue<T>(data => list(data)[index], column))));

    /// <summary>
    /// Builds records that hold only their number: a count of 2 with the three Artifact columns
    /// gives "1◇0◇0◇0◈2◇0◇0◇0".
    /// </summary>
    private static string Unowned<T>(int count, Column<T>[] columns) =>
        string.Join('◈', Enumerable.Range(1, count).Select(number => number + string.Concat(columns.Select(_ => "◇0"))));

    /// <summary>
    /// The text for row 1 is "1◇0◇0◇0", four values where a row has five; the one left out, at
    /// index 4, is Awake.
    /// </summary>
    private static IEnumerable<Split> Wearables(Func<Data_MG, IReadOnlyList<EquipmentRecord>> list) =>
        Rows(list, Equipment).Select((row, index) => row.WhenZero($"{index + 1}◇0◇0◇0").FillsFrom(4));

    private static Split Gems(Func<Data_MG, IReadOnlyList<ItemRecord>> list) =>
        Groups(Rows(list, Item)).WhenZero(Unowned(list(Blank).Count, Item));

    private static Piece[] AreaAndArtifacts(int area)
    {
        // Areas count from 1 in these keys, but ArtifactData is a list counted from 0, hence the
        // area - 1 below.
        var progress = Values(ExploreArea_Stage[area], ExploreArea_MaxStage[area], ExploreArea_Clear[area], ExploreArea_Stack[area]);
        var artifacts = Groups(Rows(data => data.ArtifactData[area - 1], Artifact));
        // Areas from FirstLateArea on also carry a text for zero: stage and highest stage 1, and
        // every artifact unowned.
        return area < FirstLateArea
            ? [progress, artifacts]
            : [progress.WhenZero("1◇1◇0◇0"), artifacts.WhenZero(Unowned(artifacts.Pieces.Count, Artifact))];
    }

    /// <summary>
    /// With five spells the replacement is five groups of six zeros, so NoSkins must keep as many
    /// zeros as a spell has skins.
    /// </summary>
    private static Split Skins(params KeyFamily<IntKey>[] spells) => new Split('▶', spells.Select(skins => Values(Each(skins))))
        .Replaces(found => found.Count != spells.Length, string.Join('▶', spells.Select(_ => NoSkins)));

    /// <summary>Traits saved for another tree cannot be mapped onto this one. They are cleared, and their points with them.</summary>
    private static void ResetForeignTraits(List<ReadOnlyMemory<char>> entries, Action<string>? log)
    {
        // The rows fill indexes 0 to Count - 1, so the points are at Count and the traits one
        // further.
        int points = Blank.MagicData.Count;
        int traits = points + 1;
        // A list too short to reach the traits is left alone. Five values, for example, hold four
        // ◇, and 4 + 1 differs from 10, so both entries are reset.
        if (entries.Count > traits && entries[traits].Span.Count('◇') + 1 != TraitCount)
        {
            entries[points] = "0".AsMemory();
            entries[traits] = string.Join('◇', Enumerable.Repeat(0, TraitCount)).AsMemory();
            log?.Invoke("초월마법 초기화");
        }
    }
}

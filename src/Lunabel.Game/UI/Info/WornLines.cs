/*
 * Describes the worn equipment as lines for the cards of ProfilePage. Systems lists the weapon
 * systems from the most to the least advanced, each with a test and two lines, and the first whose
 * test holds supplies both the weapon and the progress line. One line for each accessory type
 * follows. Everything is looked up at each call, so a newly reached system shows without
 * rebuilding the list.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Loadout;

namespace Lunabel.Game.UI.Info;

/// <summary>What she wears: two lines on the most advanced weapon system that she has reached, and her accessories.</summary>
public static class WornLines
{
    /// <summary>
    /// ProfilePage compares against this text to tell an empty slot, so no worn item may be worded
    /// the same way.
    /// </summary>
    public const string Nothing = "-";

    /// <summary>The most advanced first.</summary>
    private static readonly (Func<bool> IsReached, InfoLine Weapon, InfoLine Progress)[] Systems =
    [
        (() => Data.SoulGrade >= 1,
            new("Menu_Soul", "PopUI/정보_장착영혼결속", () => T($"PopUI/영혼결속_영혼의결속{Data.SoulGrade}")),
            new(Currency.SoulPiece.Icon, "PopUI/정보_장착영혼결속단계", () => T("PopUI/정보_장착영혼결속단계수", Data.SoulLink))),
        (() => Data.AncGrade >= 1,
            new("Menu_AncientBook", "PopUI/정보_장착마법서", () => T("PopUI/마법서_권수", Data.AncGrade)),
            new(Currency.AncPaper.Icon, "PopUI/정보_장착마법서습득", () => T("PopUI/정보_장착마법서습득수", Data.AncReaded))),
        (() => Data.BalanceCosGrade >= 1,
            new("Menu_Balance", "PopUI/정보_장착균형", () => Staged("PopUI/균형_균형의선각자", Data.BalanceCosGrade)),
            new(Currency.BalanceStone.Icon, "PopUI/정보_장착균형조율", () => T("PopUI/정보_장착균형단계", Data.BalanceGrade))),
        (() => Data.EtherGrade >= 1,
            new("Menu_Ether", "PopUI/정보_장착에테르웨폰", () => Staged("PopUI/에테르_단계", Data.EtherGrade)),
            new(Currency.EtherCrystal.Icon, "PopUI/정보_장착에테르웨폰레벨", () => Grouped(Data.EtherLevel))),
        (() => ElementSource.Of(Data).IsUnlocked,
            new("Menu_Element", "PopUI/정보_원소각성", () => Grouped(Data.ElementTrans)),
            new(Currency.ElementStone.Icon, "PopUI/정보_원소강화", () => Grouped(Data.ElementGrade))),
        (() => true,
            Gear("Orb/Orb1", "PopUI/정보_장착오브", () => Data.OrbData.ElementAtOrDefault(Data.Chr_SelectOrbGrade - 1)),
            Gear("1", "PopUI/정보_장착의상", () => Data.RobeData.ElementAtOrDefault(Data.Chr_SelectRobeGrade - 1))),
    ];

    /// <summary>
    /// First cannot fail here, because the last system's test is always true. With SoulGrade 0 and
    /// AncGrade 3, for instance, the soul system is passed over and the book's two lines are shown,
    /// even if later systems are reached too.
    /// </summary>
    public static IReadOnlyList<InfoLine> All { get; } =
    [
        Following(() => Systems.First(system => system.IsReached()).Weapon),
        Following(() => Systems.First(system => system.IsReached()).Progress),
        .. AccessoryType.All.Select(Accessory),
    ];

    /// <summary>
    /// Asks for the line anew in each of the three functions, so picture, caption and value all
    /// move to another system together.
    /// </summary>
    private static InfoLine Following(Func<InfoLine> line) => new(() => line().Icon(), () => line().Caption(), () => line().Value());

    /// <summary>
    /// The grade appears in the bracketed stage and also completes the text key, so grade 3 needs a
    /// text whose key ends in 3.
    /// </summary>
    private static string Staged(string nameKey, int grade) => $"[{T("PopUI/정보_장착에테르단계", grade)}] {T($"{nameKey}{grade}")}";

    /// <summary>
    /// Worn numbers count from 1. A number of 0 becomes index -1, for which ElementAtOrDefault
    /// returns null, and the line then shows emptyArt and Nothing.
    /// </summary>
    private static InfoLine Gear(string emptyArt, string captionKey, Func<EquipmentRecord?> worn) => new(
        () => worn()?.Art ?? emptyArt,
        () => T(captionKey),
        () => worn() is { } item
            ? $"{item.Title} {Rank(item.Grade, EquipmentRecord.MaxGrade, item.Trans, EquipmentRecord.MaxTrans, "ULT")}"
            : Nothing);

    /// <summary>
    /// With nothing worn the number is 0, which the clamp raises to 1, so the slot still has a
    /// picture, that of the first accessory. The value uses the unclamped number and so correctly
    /// gives Nothing.
    /// </summary>
    private static InfoLine Accessory(AccessoryType type) => new(
        () => type.ArtOf(Math.Clamp(Data[type.Equipped], 1, AccessoryDataClass.Kinds)),
        () => T($"PopUI/정보_장착{type.Word}"),
        () => Data.Accessories(type).ElementAtOrDefault(Data[type.Equipped] - 1) is { } item
            ? T(type.NameKeyOf(item.Num)) + " "
                + Rank(item.Grade, AccessoryDataClass.MaxGrade, item.Trans, AccessoryDataClass.OrdinaryMaxTrans, "ULTIMATE")
            : Nothing);

    /// <summary>
    /// The arms are tried in order, so transcendence counts only at the top grade. Grade 4 of 10
    /// reads +4, while at grade 10 a count of 0 reads MAX, 2 reads MAX+2, and a count equal to
    /// ultimateTrans reads the ultimate word.
    /// </summary>
    private static string Rank(int grade, int maxGrade, int trans, int ultimateTrans, string ultimate) => Theme.Gold.Tag() + trans switch
    {
        _ when grade < maxGrade => $"+{grade}",
        0 => "MAX",
        _ => trans == ultimateTrans ? ultimate : $"MAX+{trans}",
    };
}

/*
 * Supplies the account lines beside the portrait and the growth lines of the profile page. Both
 * lists are built once and read Data at each call, so even a caption or a picture can change while
 * the line stays the same.
 */
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Info;

/// <summary>The account and its levels.</summary>
public static class ProfileLines
{
    public static IReadOnlyList<InfoLine> Account { get; } =
    [
        new("Menu_Ranking", "PopUI/정보_계정랭크", () => Grouped(Data.UserLevel))
        {
            Help = () => T("PopUI/정보_계정레벨혜택", AccountRank.GainPerRank, AccountRank.GainBonus(Data.UserLevel)),
        },
        new("Menu_Attend", "PopUI/정보_시작한날", () => StartDay(Language.Current.Notation)),
        new("Ui_Clock", "PopUI/정보_플레이타임", () => Durations.ToTheMinute(Data.PlayTime)),
    ];

    /// <summary>
    /// The second line serves two systems. Below Character.MaxTrans it shows the transcendence
    /// count, and from that count on its picture, caption and number all switch to awakening,
    /// because all three ask Awakens.
    /// </summary>
    public static IReadOnlyList<InfoLine> Growth { get; } =
    [
        new("Menu_LevelUp", "PopUI/정보_성장단계", Grade),
        new(
            () => Awakens ? "Menu_Awaken" : "Menu_Transcend",
            () => T(Awakens ? "PopUI/정보_각성단계" : "PopUI/정보_초월단계"),
            () => Invariant($"{(Awakens ? Data.Chr_Awake : Data.Chr_Trans)}")),
        new("Menu_Spirit", "PopUI/정보_정령성장단계", () => Grouped(Data.SpiritGrade)),
        new("Menu_Trait", "PopUI/정보_정령초월단계", () => Grouped(Data.SpiritTrans)),
    ];

    private static bool Awakens => Data.Chr_Trans >= Character.MaxTrans;

    /// <summary>The day the account began, and how many days it has run: "1/31/2027 (D+3)".</summary>
    private static string StartDay(Notation notation) =>
        notation.OfDay(Data.StartDay) + notation.Aside(Invariant($"D+{Data.Dday}"));

    /// <summary>
    /// The bonus is written after the player's own grade and not added to it.
    /// </summary>
    private static string Grade() => Grouped(Data.Chr_Grade) + Figures.Bonus(Data.ChrGradeCount);
}

/*
 * Turns the desk's standing and the illusion state in Data into text, through functions handed to
 * the labels. Place chooses the heading, Mine and Next the two percentages, and Refreshed the age
 * of the last read, while the refresh button goes straight to the desk.
 */
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>The region to fight and where the player stands in it and in the next, with the refresh of the standing.</summary>
internal sealed class ChaosStandingPanel : Section
{
    public ChaosStandingPanel(ChaosDesk desk) : base(
        "PopUI/카오스게이트_참가정보",
        new Label(() => Place(desk), Theme.Heading.Centered) { Name = "ChaosStage" },
        ModeLine.Of("Status_Place", "ContentsUI/카오스_현재지역백분율", () => Mine(desk)),
        ModeLine.Of("Status_Crown", "ContentsUI/카오스_다음지역백분율", () => Next(desk)),
        new Row(
            new Label(() => Refreshed(desk), Theme.Caption) { Grow = 1, Name = "ChaosRefreshed" },
            new ThemedButton(desk.Refresh, new FillingIcon(() => "Ui_Refresh", () => BattleTimers.ChaosRefreshShare) { Side = 32 })
            {
                Name = "ChaosRefresh",
            })
        { Gap = 8 },
        new Label("ContentsUI/월드보스_도전시간", Theme.Note.Wrapped),
        new Label("ContentsUI/카오스_매월초기화", Theme.Note.Wrapped))
    { }

    /// <summary>The region as the illusion gate, the season or the lack of a join has it.</summary>
    public static string Place(ChaosDesk desk)
    {
        // Tested first, so an active illusion gate names its level even when the player has not
        // joined or has taken all regions.
        if (Data.Illusion_Active != 0)
            return Theme.Ice.Tag() + T("PopUI/일루전_일루전단계", Data.Illusion_Stage);
        if (desk.IsJoined && desk.AllTaken)
            return Theme.Azure.Tag() + T("ContentsUI/카오스_모든지역점령완료");
        // Before a join the stored Chaos_Stage is ignored and region 1 is shown.
        return Theme.Azure.Tag() + T("ContentsUI/카오스_지역", desk.IsJoined ? Data.Chaos_Stage : 1);
    }

    private static string Mine(ChaosDesk desk) =>
        desk.Standing is { } standing ? T("ContentsUI/카오스_상위백분율", standing.MyPercent) : "-";

    /// <summary>
    /// The order of the arms matters: a missing standing or one with all regions taken gives a dash
    /// before NextUnreached is looked at, and NextPercent is used only when neither arm matches.
    /// </summary>
    private static string Next(ChaosDesk desk) => desk.Standing switch
    {
        null or { AllTaken: true } => "-",
        { NextUnreached: true } => T("ContentsUI/카오스_도달유저없음"),
        var standing => T("ContentsUI/카오스_상위백분율", standing.NextPercent),
    };

    private static string Refreshed(ChaosDesk desk) => desk.StandingRead.Minutes is { } minutes
        ? ReadStamp.Age("ContentsUI/카오스_백분율리셋", minutes)
        : T("ContentsUI/카오스_백분율리셋전");
}

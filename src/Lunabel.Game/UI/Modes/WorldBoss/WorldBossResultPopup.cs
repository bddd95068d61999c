using Lunabel.Core.Bosses;
using Lunabel.Core.Requests;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>
/// A fight's score as the server took it: the level reached, the bonus of the seconds fought, and the place it gives. OK, or
/// half a minute alone, goes back to the stages and to the boss's screen.
/// </summary>
public sealed class WorldBossResultPopup : ResultPopup
{
    private const string Empty = "Empty";

    public WorldBossResultPopup(BossReport report)
    {
        string[] fields = report.Answer.Fields('◇');
        bool ranked = fields.Length >= 2;
        string place = ranked && WireText.TryInt(fields[1], out int rank) ? Grouped(rank) : Empty;
        string Caption() =>
            !ranked ? Empty : fields[0] == WorldBossEndpoints.RecordHigh ? T("ContentsUI/월드보스_도전결과2") : T("ContentsUI/월드보스_도전결과1");
        string bonus = report.Bonus < 0 ? Theme.Loss.Tag() + Figures.Percent(report.Bonus) : Figures.Percent(report.Bonus);

        var lines = new Column(
            ModeLine.Figure(Caption, () => Grouped(report.Score), Theme.Large.In(Theme.Gold)),
            ModeLine.Figure(() => T("ContentsUI/월드보스_달성레벨"), () => ranked ? Figures.Level(report.Level) : "-"),
            ModeLine.Figure(() => T("ContentsUI/월드보스_시간보너스문구"), () => ranked ? bonus : "-"),
            new Label(() => T("ContentsUI/월드보스_신규버티기보너스결과", BossGoals.SurvivalBonus), Theme.Fine.Centered.In(Theme.Gain))
            {
                VisibleWhen = () => ranked && report.Lasted,
            },
            ModeLine.Figure(() => T("ContentsUI/월드보스_랭킹"), () => T("PopUI/랭킹_등", place), Theme.Value.In(Theme.Gold)))
        { Gap = 12 };
        Add(new Frame("ContentsUI/월드보스_월드보스결과")
        {
            Icon = "Menu_WorldBoss",
            Width = 620,
            Closable = false,
            Body = new Column(
                new Panel(Theme.Well, lines) { Padding = new Insets(20, 16) },
                new ActionButton("PopUI/타이틀_확인", Answer) { Name = "BossResultOk", Width = 220, Anchor = Anchor.Center })
            { Gap = 16 },
        });
    }

    protected override void Answered() => BossResults.BackToBoss();
}

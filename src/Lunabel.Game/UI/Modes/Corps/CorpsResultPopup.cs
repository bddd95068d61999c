using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>
/// The end of a corps run: its kills and the badges that it brought. OK, or half a minute left alone, gives the field back
/// to the ladder and leads to the corps's screen again through the hub. A refused report shows no popup, only the hub.
/// </summary>
public sealed class CorpsResultPopup : ResultPopup
{
    private readonly CorpsRun _run;

    private CorpsResultPopup(CorpsRun run, CorpsReport report)
    {
        _run = run;
        Add(new Frame(report.IsBest ? "ContentsUI/마물군단_도전결과2" : "ContentsUI/마물군단_도전결과1")
        {
            Width = 640,
            Closable = false,
            Body = new Column(
                new Label(
                    () => Kills(report.Kills),
                    Theme.Display.Centered.In(report.IsBest ? Theme.Gold : Theme.White)),
                new Label("ContentsUI/마물군단_획득한훈장", Theme.Caption.Centered),
                new RewardList(4, () => [new Reward(Currency.HunterBadge, report.Badges)]),
                new Row(new ActionButton("PopUI/타이틀_확인", Answer) { Name = "CorpsResultOk", Width = 200 }) { Justify = Align.Center })
            { Gap = 12 },
        });
    }

    /// <summary>A count of kills in the language's own word for them, as its corps captions say it.</summary>
    internal static string Kills(int kills) => T("ContentsUI/마물군단_처치수", Grouped(kills));

    public static void Show(CorpsRun run, CorpsReport? report)
    {
        if (report is null)
        {
            // Refused or unanswered, as the run has told: the field is the ladder's again (after a maintenance answer, once a save
            // is taken), and the player is back at the hub.
            App.Main.Panel.Open(Menu.Contents);
            return;
        }

        new CorpsResultPopup(run, report).Open(App.Main);
    }

    // The swap card may have left the presets open over the run.
    protected override void ClearView() => App.Main.Screens.CloseAll();

    protected override void Answered()
    {
        _run.ReturnToStage();
        App.Sounds.Music.BGM_Play(Music.Main);
        CorpsAccess.Reopen();
    }
}

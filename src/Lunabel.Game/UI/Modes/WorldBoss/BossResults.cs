using Lunabel.Core.Requests;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>What becomes of a reported fight: its popup, or the reason there is none and the way back to the hub.</summary>
internal static class BossResults
{
    public static void Show(BossReport? report)
    {
        var run = App.Main.Battle.Runs.WorldBoss;
        if (report?.Answer is { } answer && answer.Is(StatusWord.Checking))
        {
            run.AwaitMaintenanceStop();
            return;
        }

        string? refusal = report?.Answer.Text switch
        {
            null => null,
            StatusWord.KeyError => ServiceTexts.KeyError,
            StatusWord.No => "ContentsUI/월드보스_점검중",
            WorldBossEndpoints.Change => "ContentsUI/월드보스_보스변경",
            _ => null,
        };
        if (report is null)
            Toast(T("ContetsUI/월드보스_응답없음"), ToastSeconds.Long);
        else if (refusal is not null)
            Toast(T(refusal));
        else
        {
            new WorldBossResultPopup(report).Open(App.Main);
            return;
        }

        run.ReturnToStage();
        App.Main.Panel.Open(Menu.Contents);
    }

    /// <summary>Back on the stages, the hub opens on the world boss again, if the hour still allows it.</summary>
    public static void BackToBoss()
    {
        var run = App.Main.Battle.Runs.WorldBoss;
        run.ReturnToStage();
        App.Sounds.Music.BGM_Play(Music.Main);
        Data.WorldBossRankRefresh_Set = true;
        App.Main.Panel.Open(Menu.Contents);
        if (App.Main.Screens.Current is { } hub)
            hub.Run(() => BossDoor.VisitAfterWindow(hub));
    }
}
